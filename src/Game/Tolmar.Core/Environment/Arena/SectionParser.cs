/*
 * Builds the section records of a battle in one of two ways. ParseSlots instantiates a chosen
 * sequence of slots, places the rooms one behind the other and then matches their walls.
 * ParseVariants works on rooms that already stand in the map and keeps one per number. Both end in
 * Describe, which collects what a room contains, and both destroy the rooms that are not played,
 * so a root can be parsed only once.
 */
using System.Globalization;
using Engine.Collision;
using Environment.Sounds;
using Level;
using Tools;

namespace Environment.Arena;

/// <summary>Turns the content of a battle map into the level's section records.</summary>
internal sealed class SectionParser(Node root, MapInfo mapInfo, IMapPipeline pipeline, IMapSource source)
{
    private const string VariantPrefix = "[Section ";

    /// <summary>Instantiates the sequence that the pipeline chooses and stacks it along +z, the first section centred on 0.</summary>
    public List<SectionData> ParseSlots()
    {
        var sequence = ChooseSequence();
        var sections = new List<SectionData>();
        var farEdge = 0f;
        foreach (var slot in sequence)
        {
            var section = Place(slot, sections.Count, farEdge);
            // Rooms with depths 20 and 30 get their centres at 0 and 25: the first ends at 10, and
            // half of 30 is added to that. The second then ends at 40.
            farEdge = section.sectionRoot.Position.Z + Template(section).size.Y / 2;
            sections.Add(section);
        }

        // Walls change owners before they are fitted, so the sync runs on the walls that stay. The
        // list cannot be empty here, as ChooseSequence throws in that case.
        JoinWalls(sections);
        FitWalls(sections);
        var (first, last) = (sections[0], sections[^1]);
        var sides = Node.Spawn("[SIDES]", root);
        mapInfo.worldStyleGlobalSideBuilder?.Build(sides, first.sectionRoot.Position, first.bounds, last.sectionRoot.Position, last.bounds);
        // Comes last, when the rooms and walls have their final places.
        foreach (var node in root.GetAllInChildren<MapItemStatic>().SelectMany(scenery => scenery.Node.Subtree()))
        {
            node.IsStatic = true;
        }

        return sections;
    }

    /// <summary>Keeps one of the children named "[Section N] - name" for each N. The N-th loose wall closes section N.</summary>
    public List<SectionData> ParseVariants()
    {
        // Only direct children of the root count. Their order matters, counted from 0: the wall at
        // position 1 closes "[Section 1]".
        var walls = root.Children.Select(child => child.Get<ISectionWall>()).OfType<ISectionWall>().ToList();
        // For "[Section 12] - bridge" the slice runs from character 9 up to the bracket at 11 and
        // gives 12. Text that is no number there makes the parse throw. Sorting by number means 10
        // comes after 9, not after 1.
        var groups = root.Children
            .Where(child => child.Name.StartsWith(VariantPrefix, StringComparison.Ordinal))
            .GroupBy(child => int.Parse(child.Name[VariantPrefix.Length..child.Name.IndexOf(']')], CultureInfo.InvariantCulture))
            .OrderBy(group => group.Key);
        var sections = new List<SectionData>();
        foreach (var group in groups)
        {
            // The list is built once, because describing a variant also writes the section index
            // into its navigation helpers.
            var variants = group.Select((content, index) => DescribeVariant(content, group.Key, index, walls.ElementAtOrDefault(group.Key))).ToList();
            var chosen = pipeline.GetSectionFromVariants(group.Key, variants);
            // Records are compared by root node. The losers go at once, so later searches of the
            // map do not find their enemies or loot.
            variants.FindAll(other => other.sectionRoot != chosen.sectionRoot).ForEach(other => other.sectionRoot.DestroyNow());
            sections.Add(chosen);
        }

        return sections;
    }

    private static SectionTemplate Template(SectionData section) => section.sectionRoot.Require<SectionTemplate>();

    /// <summary>The entry wall of a section, where it has one, takes the place of its predecessor's exit wall.</summary>
    private static void JoinWalls(List<SectionData> sections)
    {
        // Stops before the last section, which has no successor and keeps its own exit wall.
        for (var i = 0; i + 1 < sections.Count; i++)
        {
            if (sections[i + 1].sectionRoot.Require<SectionTemplateScaler>().EntrySectionWalls is not { } entry)
            {
                continue;
            }

            // Place guarantees an exit wall. Its position has to be read before it is destroyed.
            var replaced = sections[i].sectionWall!.Self;
            entry.SetParent(sections[i].sectionRoot);
            entry.Position = replaced.Position;
            entry.Active = true;
            replaced.Destroy();
            // The record is a struct, so the change must be written back into the list.
            sections[i] = sections[i] with { sectionWall = entry.Require<ISectionWall>() };
        }
    }

    private static void FitWalls(List<SectionData> sections)
    {
        for (var i = 0; i < sections.Count; i++)
        {
            var template = Template(sections[i]);
            // The top side faces the next section and the bottom side the previous one.
            template.topWidth = WidthOf(i + 1);
            template.bottomWidth = WidthOf(i - 1);
            template.Node.Require<SectionTemplateScaler>().SyncSectionWalls();
        }

        // Widths are rounded up, so 10.2 counts as 11; -1 stands for no neighbour at either end of
        // the sequence.
        int WidthOf(int index) => index >= 0 && index < sections.Count ? Maths.CeilToInt(Template(sections[index]).size.X) : -1;
    }

    private MapItemSection[] ChooseSequence()
    {
        var sequence = pipeline.GetSectionSequence([.. MapItemSection.ChildrenOf(root)]);
        if (sequence.Length == 0)
        {
            throw new InvalidOperationException("The map has no sections to play");
        }

        // Chosen candidates are moved out first, because the pools they came from are among the
        // children destroyed next and would take them along.
        Array.ForEach(sequence, slot => slot.Node.SetParent(root));
        foreach (var unused in root.Children.Except(sequence.Select(slot => slot.Node)).ToList())
        {
            unused.DestroyNow();
        }

        return sequence;
    }

    private SectionData Place(MapItemSection slot, int index, float nearEdge)
    {
        // The size is read from the template before anything is instantiated, since the centre
        // depends on it.
        var template = slot.data.Node.Require<SectionTemplate>();
        var center = new Vector3(0, 0, index == 0 ? 0 : nearEdge + template.size.Y / 2);
        var scaler = slot.data.Instantiate(center, slot.Node.Rotation * template.Node.LocalRotation, slot.Node);
        // The playable area starts at the near edge instead of sharing the room's centre: with the
        // edge at 10 and a depth of 20 it is centred on 20 and spans 10 to 30. Only in the first
        // section are both centred on 0.
        var playable = new Vector3(template.gridSize.X, 1, template.gridSize.Y * Constants.ZSizeMultiplicator);
        return Describe(scaler.Node, index) with
        {
            worldStyleData = slot.worldStyle,
            name = slot.SectionName,
            originalName = slot.SectionName,
            playableBounds = new Bounds(new Vector3(0, 0, index == 0 ? 0 : nearEdge + playable.Z / 2), playable),
            onboardingMetadata = new OnboardingMetadata { isOnboarding = slot.IsTutorial },
            sectionWall = scaler.Node.GetAllInChildren<ISectionWall>(includeInactive: true).Find(wall => wall.Self != scaler.entrySectionWall)
                ?? throw new InvalidOperationException($"Section {slot.SectionName} has no exit wall"),
        };
    }

    private SectionData DescribeVariant(Node content, int index, int variant, ISectionWall? wall)
    {
        // A loose wall of the map takes precedence; without one, the room's own collider serves as
        // the wall, and if that is missing too the wall stays null.
        if (wall is null && content.Find("SectionWallCollider")?.Get<BoxCollider>() is { } collider)
        {
            wall = new SimpleOneColliderSectionWall(collider, [.. content.GetAllInChildren<SectionWall>()]);
        }

        // The name is the text after the last dash, so "[Section 2] - bridge" becomes "bridge";
        // without a dash the whole name is kept.
        return Describe(content, index) with
        {
            variantIndex = variant,
            worldStyleData = mapInfo.worldObjects!,
            name = content.Name[(content.Name.LastIndexOf('-') + 1)..].Trim(),
            originalName = content.Name,
            sectionWall = wall,
        };
    }

    private SectionData Describe(Node content, int index)
    {
        var floor = content.Find("Floor")?.Get<Collider>() ?? throw new InvalidOperationException($"Section {content.Path} has no floor");
        // Centred on the room's node, with only the size taken from the floor.
        var bounds = new Bounds(content.Position, floor.Bounds.Size);
        content.GetAllInChildren<AStarNavigationHelper>().ForEach(grid => grid.sectionIdx = index);
        var enemies = content.GetAllInChildren<EnemyActor>(includeInactive: true);
        // Enemies of waves 2, 0 and 2 give 0 and 2. Inactive enemies count too.
        int[] waves = [.. enemies.Select(enemy => enemy.wave).Distinct().Order()];
        // waveAvailable gets its own copy of the waves, so that using them up leaves totalWaves
        // whole. Tags are stored in lower case, and a lookup has to use the same form.
        var section = new SectionData
        {
            idx = index,
            bounds = bounds,
            playableBounds = bounds,
            soundMetadata = new SectionSoundMetadata(content.GetInChildren<MapItemWater>() is not null, source.WorldType),
            sectionRoot = content,
            enemies = enemies,
            camSection = content.Find("CamRect")?.Get<BoxCollider>(),
            drop = content.GetAllInChildren<RewardOnLevel>(),
            waveAvailable = [.. waves],
            totalWaves = waves,
            tags = content.GetAllInChildren<IMapItem>()
                .Where(item => !string.IsNullOrEmpty(item.Tag))
                .GroupBy(item => item.Tag.ToLowerInvariant(), item => item.Self)
                .ToDictionary(tagged => tagged.Key, tagged => tagged.ToArray()),
        };
        // A source without balance data returns null, and the record keeps its defaults: enemy
        // level 1 and multipliers of 1.
        return section with { meta = source.GetSectionInfo(index) ?? section.meta };
    }
}
