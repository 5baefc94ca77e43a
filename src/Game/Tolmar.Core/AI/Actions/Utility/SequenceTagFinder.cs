/*
 * Cuts the prefix off the tag of the map item on this node, parses the rest as a number, moves it
 * by one and writes the new tag to result.
 */
using System.Globalization;
using Engine.Behaviours;
using Level;

namespace AI.Actions;

/// <summary>Gives the tag after or before the enemy's own in a numbered series; nothing for number 0.</summary>
public sealed class SequenceTagFinder : TreeTask
{
    public Variable<string> prefix;
    public Variable<bool> inc;
    public Variable<string> result;

    protected override void OnStart()
    {
        // Cleared first, so that an early return does not leave the tag of a previous run.
        Write(ref result, "");
        if (Node.Get<IMapItem>() is not { } item)
        {
            return;
        }

        var series = Read(prefix) ?? "";
        if (item.Tag is not { } tag || tag.Length < series.Length
            || !int.TryParse(tag.AsSpan(series.Length), CultureInfo.InvariantCulture, out var number))
        {
            Log.Error("SequenceTagFinder BROKEN! check settings");
            return;
        }

        // With prefix "wp", "wp3" becomes "wp4" going up, and "wp1" going down reaches 0 and gives
        // "".
        number += Read(inc) ? 1 : -1;
        Write(ref result, number == 0 ? "" : series + number.ToString(CultureInfo.InvariantCulture));
    }
}
