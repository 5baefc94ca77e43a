/*
 * Turns the text drawing of a level into the nodes of a tactics scene. Build gathers the land,
 * level settings, panel and camera, while Board reads the drawing: even lines, counted from 0,
 * hold parties, and the lines between them hold upright and slanting roads. Board places a node
 * for each party first and joins them afterwards, since a road may lead to a node further down.
 * Party chooses the figures for a word, and Place makes the node that carries them.
 */
using System.Text.RegularExpressions;
using Content.Kit;
using Minigames;
using Minigames.VuzazireTactics;
using Tactics = Minigames.VuzazireTactics.Runtime;

namespace Content.Puzzles;

/// <summary>A level of the tactics game, from its drawing in "Levels/Tactics.txt".</summary>
internal static partial class TacticsScene
{
    /// <summary>
    /// A word that starts at character 0 to 5 is in column 0, one that starts at 6 to 11 in column
    /// 1.
    /// </summary>
    private const int CharactersPerColumn = 6;
    private const float RoadWidth = 0.3f;

    /// <summary>An attacker stops three times the length of this scale from the node.</summary>
    private const float RingScale = 0.09f;

    private static readonly Vector2 Spacing = new(1.28f, 1.56f);

    public static IEnumerable<Node> Build(string name)
    {
        var land = Land.Of(name);
        var level = new LevelSettings { PresetName = land.Name, PlayUpgradeSequence = TacticsPieces.Upgrades };
        var panel = StandAlonePanel.Build(name, listener => Tactics.Channels.OnGameEnd.Subscribe(listener));
        var camera = new Camera { Size = 4.7f, Background = land.Field, Vignette = 0.3f };
        var road = new Node("Road").Add(new LineView { StartWidth = RoadWidth, EndWidth = RoadWidth });
        var mark = new Node("Mark").WithChildren(Cutouts.View("board/mark", order: 400).Pulsing(1.25f, 0.8f));
        return
        [
            new Node("Tactics").With(new GameService { GameSettings = TacticsPieces.Settings(panel), LevelSettings = level }, level),
            new Node("World").With(new InitEnveiroment()),
            new Node("Board").With(new RoadRenderer { LROriginal = road }).WithChildren(Board(LevelFile.Lines("Tactics", name), land)),
            new Node("Camera") { Tag = Camera.MainTag }.Placed(0, 0, -10).With(camera),
            PuzzleTools.Build(land),
            PuzzleTools.Tutorial(new Tutorial { WayOriginal = mark }, camera),
            PuzzleTools.Hint("minigames.tactics.hint"),
        ];
    }

    private static IEnumerable<Node> Board(string[] lines, Land land)
    {
        var nodes = new OrderedDictionary<(int Column, int Row), RoadNode>();
        for (var row = 0; row * 2 < lines.Length; row++)
        {
            foreach (Match word in Fighter().Matches(lines[row * 2]))
            {
                var column = word.Index / CharactersPerColumn;
                nodes[(column, row)] = Place(Party(word.Value, land));
                // Column 1 is at x 0, and the rows are centred on y -0.35. Five lines make rows 0
                // to 2, for which 5 / 4 - 0.25 - row gives 1, 0 and -1 steps of 1.56.
                nodes[(column, row)].Node.Placed((column - 1) * Spacing.X, (lines.Length / 4f - 0.25f - row) * Spacing.Y - 0.35f, 0);
            }
        }

        foreach (var ((column, row), node) in nodes)
        {
            // Roads are looked for to the right and downwards, so each is found from one end. For
            // column 1, x is 7: '-' is expected at 10, '|' at 7, '\' at 10 and '/' at 4, where
            // column 0 would have its '\'.
            var x = column * CharactersPerColumn + 1;
            JoinIf('-', x + 3, row * 2, (column + 1, row));
            JoinIf('|', x, row * 2 + 1, (column, row + 1));
            JoinIf('\\', x + 3, row * 2 + 1, (column + 1, row + 1));
            JoinIf('/', x - 3, row * 2 + 1, (column - 1, row + 1));

            void JoinIf(char road, int at, int line, (int, int) other)
            {
                // Short lines, missing lines and the index -2 that '/' gives in column 0 count as
                // no road instead of throwing.
                if (lines.ElementAtOrDefault(line)?.ElementAtOrDefault(at) == road)
                {
                    // The link runs both ways. A road drawn towards a place without a party
                    // throws, because its key is missing.
                    node.NextNodes.Add(nodes[other]);
                    nodes[other].NextNodes.Add(node);
                }
            }
        }

        return nodes.Values.Select(node => node.Node);
    }

    /// <summary>
    /// A boss stands alone whatever his count. Otherwise 5 gives one figure, 6 two, 13 three, 30
    /// four and 60 five.
    /// </summary>
    private static VuzazirePartyData Party(string word, Land land)
    {
        var (count, side, isBoss) = LevelFile.Fighter(word);
        var soldier = new SoliderViewData(land.Soldier);
        var knight = new SoliderViewData("BlueKnight");
        List<SoliderViewData> figures = isBoss ? [new(land.TowerFoes[2], TacticsPieces.Boss)] : count switch
        {
            < 6 => [soldier],
            < 13 => [soldier, soldier],
            < 30 => [knight, soldier, soldier],
            < 60 => [knight, knight, knight, soldier],
            _ => [new("BlueChampion"), knight, knight, soldier, soldier],
        };
        return new VuzazirePartyData(count, side, figures, isBoss);
    }

    private static RoadNode Place(VuzazirePartyData party)
    {
        var node = new RoadNode { NodeSettings = party };
        var ring = Cutouts.View("board/ring", order: 3).Scaled(RingScale).Ref(out node.CircleShine);
        // Dividing by 0.09 cancels the node's scale of 0.09, so the ring keeps its drawn size.
        node.CircleShine.Size /= RingScale;
        return new Node("Place")
            .WithChildren(Cutouts.View("board/base", order: 2).Ref(out node.CircleBase), ring, Cutouts.Grip(1.2f, 1.4f).Placed(0, 0.2f, 0))
            .Add(node);
    }

    [GeneratedRegex(@"[BP]?\d+")]
    private static partial Regex Fighter();
}
