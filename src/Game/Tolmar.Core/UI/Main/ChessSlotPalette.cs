/*
 * Holds the border and background gradient colours of a chest slot and picks the three that belong
 * to a state, for ChestSlot to apply together.
 */
namespace UI.Main;

/// <summary>The colours of a chest slot in each of its states.</summary>
public sealed class ChessSlotPalette
{
    public Color borderEmpty;
    public Color borderFilled;
    public Color borderOpening;
    public Color borderReady;
    public Color bgStartEmpty;
    public Color bgStartFilled;
    public Color bgStartOpening;
    public Color bgStartReady;
    public Color bgEndEmpty;
    public Color bgEndFilled;
    public Color bgEndOpening;
    public Color bgEndReady;

    /// <summary>
    /// Empty shares the default arm, so a state without an arm of its own gets the empty colours
    /// too.
    /// </summary>
    public (Color Border, Color Start, Color End) Of(ChestSlotState state) => state switch
    {
        ChestSlotState.Filled => (borderFilled, bgStartFilled, bgEndFilled),
        ChestSlotState.Opening => (borderOpening, bgStartOpening, bgEndOpening),
        ChestSlotState.ReadyToOpen => (borderReady, bgStartReady, bgEndReady),
        _ => (borderEmpty, bgStartEmpty, bgEndEmpty),
    };
}
