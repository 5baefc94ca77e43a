namespace AbilitySystemNextGen;

/// <summary>An ability started or finished: its caster's object and its id.</summary>
public record struct AbilityEventData(Node source, string name);
