namespace Content.Arena;

/// <summary>What a room is for. The value is the letter that stands for it in a level's schema.</summary>
public enum RoomKind
{
    Start = 's',
    Tutorial = 't',
    Easy = 'e',
    Medium = 'm',
    Hard = 'h',
    Npc = 'n',
    Elite = 'x',
    Boss = 'b',
}
