/*
 * Supplies the tactics game with its figures, the places where they stand, a preset for each land
 * and the sequence of upgrades. TacticsScene takes Settings and Upgrades from here to build a
 * level. View data asks for a figure by name, so the Captain and Boss constants serve both as
 * names of the view nodes and in the data that refers to them.
 */
using Content.Kit;
using Minigames.VuzazireTactics;

namespace Content.Puzzles;

/// <summary>The figures, formations and looks of the tactics game.</summary>
internal static class TacticsPieces
{
    public const string Captain = nameof(Captain);
    public const string Boss = nameof(Boss);

    /// <summary>
    /// Grows from one figure to five, which is also the number of places in Ranks and in the
    /// largest pivot set; a longer company would have more figures than places.
    /// </summary>
    public static List<ViewDataSequence> Upgrades =>
    [
        Company("Squire"),
        Company("Knight", "Squire"),
        Company("Knight", "Squire", "Squire"),
        Company("Champion", "Knight", "Knight"),
        Company("Champion", "Knight", "Knight", "Squire"),
        Company("Champion", "Knight", "Knight", "Knight", "Knight"),
    ];

    /// <summary>The leader first; each figure stands in front of those before it.</summary>
    private static Vector2[] Ranks => [new(0.23f, 0.04f), new(0.46f, 0.1f), new(0.33f, -0.12f), new(0.62f, -0.04f), new(0.52f, -0.2f)];

    public static GameSettings Settings(Node debugUI)
    {
        // The settings are shared under their key, so the level's own panel is set on a copy and
        // not on the shared object.
        var settings = Assets.Shared("Tactics/Settings", Shared).Copy();
        settings.DebugUI = debugUI;
        return settings;
    }

    /// <summary>
    /// The left schema is Ranks with X negated, so (0.23, 0.04) becomes (-0.23, 0.04) and the two
    /// sides mirror each other. Each preset carries its land's name, which TacticsScene passes as
    /// PresetName.
    /// </summary>
    private static GameSettings Shared() => new()
    {
        DefaultSoliderView = Figure("Soldier", 0.3f),
        SoliderViews = [Figure(Captain, 0.35f, label: new Vector3(0, -0.36f, 0)), Figure(Boss, 0.48f, label: new Vector3(0, 0.95f, 0))],
        BasePartyView = PartyTemplate(),
        Palette = new Minigames.VuzazireTactics.Palette(BossHPColor: Theme.Gold),
        PivotData = new PivotData(
        [
            new([new(0, -0.06f)]),
            new([new(-0.12f, 0), new(0.13f, -0.1f)]),
            new([new(0, 0.05f), new(-0.2f, -0.1f), new(0.2f, -0.11f)]),
            new([new(0, 0.07f), new(-0.25f, -0.03f), new(0.25f, -0.04f), new(0, -0.18f)]),
            new([new(0, 0.08f), new(-0.28f, 0), new(0.28f, 0), new(-0.13f, -0.18f), new(0.14f, -0.18f)]),
        ]),
        RightSchema = new PivotSchema(Ranks),
        LeftSchema = new PivotSchema([.. Ranks.Select(place => place with { X = -place.X })]),
        LevelPresets =
        [
            .. Land.All.Select(land => new LevelPreset(
                land.Name, land.Road, Theme.Blue.Main, Theme.Red.Main, land.Clearing(), new Material(Shading.Transparent, land.Field.Darker(0.4f)))),
        ],
    };

    /// <summary>
    /// The first rank gets the Captain view and the others name none: "Knight", "Squire" gives a
    /// RedKnight as captain and a plain RedSquire.
    /// </summary>
    private static ViewDataSequence Company(params string[] ranks) =>
        new([.. ranks.Select((rank, index) => new SoliderViewData("Red" + rank, index == 0 ? Captain : ""))]);

    private static OneSoliderView Figure(string name, float scale, Vector3 label = default) =>
        new Node(name).WithChildren(Puppets.Build("BlueSquire", scale)).Add(new OneSoliderView { overrideHPLabelPosition = label });

    private static PartyView PartyTemplate()
    {
        // Made ahead of its node so that Ref can put the Figures node into its content.
        var view = new PartyView();
        return new Node("Party").WithChildren(new Node("Figures").Ref(out view.content), Cutouts.Number(0.3f).Placed(0, 0.64f, 0)).Add(view);
    }
}
