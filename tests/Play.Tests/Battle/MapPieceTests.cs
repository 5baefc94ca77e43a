/*
 * Builds map pieces by hand inside a running battle and checks them: numbered section variants, a
 * passage with an entry and an exit, and dropped receipts. The battle from TestLevel.Of supplies
 * the arena, the hero and the drop prefab; the tests then add nodes to it and drive the pieces
 * through their own methods.
 */
using Engine.Collision;
using Environment.Arena;
using Environment.Level;
using Level;
using Tolmar.SharedLatestModules.CommonModule;
using static Tests.BattleTests.TestLevel;

namespace Tests.BattleTests;

/// <summary>The pieces of maps that the campaign's rooms do without.</summary>
public sealed class MapPieceTests
{
    [Fact]
    public void AMapOfNumberedVariantsKeepsOneOfEachAndItsBareColliderIsItsWall()
    {
        using var game = Of(Start, Target);
        var root = game.Arena.MapInfo.Node;
        // The bracket gives the section number and the rest the name. Section 0 comes in two
        // variants and after section 1, so parsing has to sort the sections and keep one variant.
        string[] names = ["[Section 1] - hall", "[Section 0] - yard tutorial", "[Section 0] - yard"];
        root.WithChildren(names.Select(name => new Node(name).WithChildren(Box("Floor"), Box("SectionWallCollider")).Placed(50, 0, 0)));

        ((BattleFastRender)game.Arena).ParseSection();

        // The first two entries are the rooms of the starting level. The yard that is kept has
        // variantIndex 1, as the tutorial variant stands before it, and that one is removed from
        // the tree.
        var parsed = game.Arena.GetAllSectionData().Skip(2).ToList();
        Assert.Equal([(0, 1, "yard"), (1, 0, "hall")], parsed.Select(section => (section.idx, section.variantIndex, section.name)));
        Assert.Null(root.Find(names[1]));
        var (wall, collider) = (parsed[0].sectionWall!, parsed[0].sectionWall!.Self.Require<BoxCollider>());
        wall.DoAllowEnter();
        Assert.True(collider.IsTrigger);
        wall.DoDenyEnter();
        // Denying twice must shift the collider only once, so the centre stays at -1.
        wall.DoDenyEnter();
        Assert.Equal((false, -1), (collider.IsTrigger, collider.Center.Z));
    }

    [Fact]
    public void APassageCountsOnlyAHeroWhoLeavesItsFarEnd()
    {
        using var game = Of("easy hall: Scarecrow\n1..........\n...........\n...........\n.....@.....\n...........", Target);
        game.HoldFire();
        var (start, passes) = (game.Hero.Node.Position, 0);
        var (enter, exit) = (Box("Enter").Placed(0, 0, start.Z + 1.5f), Box("Exit").Placed(0, 0, start.Z + 3));
        var passage = new CustomSectionWall { enter = enter.Require<Collider>(), exit = exit.Require<Collider>() };
        new Node("Passage").WithChildren(enter, exit).With(passage).MoveToScene(Scenes.Active);
        passage.AfterWalkThroughWalls(() => passes++);
        passage.DoAllowEnter();

        // Offsets are from the start, with the entry at 1.5 and the exit at 3. Standing in the
        // exit counts nothing, nor does going back to 0; only going on from the exit to 5 counts,
        // once.
        foreach (var (ahead, expected) in new[] { (3, 0), (0, 0), (3, 0), (5, 1) })
        {
            game.Hero.Node.Position = start + new Vector3(0, 0, ahead);
            game.Run(0.2f);
            Assert.Equal(expected, passes);
        }
    }

    [Fact]
    public void APlacedDropShowsItsIconAndReportsOneTouch()
    {
        using var game = Of(Start, Target);
        var (granted, announced) = (new List<(EquipmentType, int)>(), Ring.Record(Runtime.EventService.Battle.ReceiptPickedUp));
        var drop = game.WaitFor<DropController>().prefGearReceiptDrop!.Instantiate();
        (drop.equipmentType, drop.count, drop.onPickup) = (EquipmentType.Ring, 3, granted.Add);
        // The drop goes 4 units to the side, so the hero does not touch it before the icon is
        // checked.
        drop.Drop(game.Hero.Node.Position + new Vector3(4, 0, 0));
        game.Run(3);
        Assert.True(drop.IsAnimateDropComplete && drop.Node.GetInChildren<SpriteView>() is { Sprite: not null });

        game.Hero.Node.Position = drop.Node.Position.Flat;
        game.Run(1);

        Assert.Equal([(EquipmentType.Ring, 3)], granted);
        Assert.Equal([EquipmentType.Ring], announced);
        Assert.False(drop.IsAlive());
    }

    [Fact]
    public void ADropThatARoomPlacesShowsItsIconWhereItLies()
    {
        using var game = Of(Start, Target);
        // Drop is not called here, so the piece has to finish its own setup once it is in the
        // scene. No equipment type is set either, and the weapon receipt icon is expected.
        var drop = game.WaitFor<DropController>().prefGearReceiptDrop!.Instantiate();
        drop.Node.Position = game.Hero.Node.Position + new Vector3(4, 0.15f, 0);
        drop.Node.MoveToScene(Scenes.Active);
        game.Run(1);

        Assert.True(drop.IsAnimateDropComplete);
        Assert.Equal(Runtime.ConstantGameSettings.spriteLibrary.receiptSpriteWeapon, drop.Node.GetInChildren<SpriteView>()!.Sprite);
    }

    private static Node Box(string name) => new Node(name).With(new BoxCollider());
}
