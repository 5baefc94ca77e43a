/// <summary>An entry of a store catalogue.</summary>
public sealed record IAPElement(string id, bool isConsumable);
