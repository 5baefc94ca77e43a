/// <summary>The control that was tapped. Reported by member name.</summary>
public enum UserTouchAction
{
    energy,
    coins,
    gems,
    shop,
    world,
    heroes,
    settings,
    equipment,
    event_icon,
    chest,
    events,
}
