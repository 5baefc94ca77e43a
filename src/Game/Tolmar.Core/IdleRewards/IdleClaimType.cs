/// <summary>How idle income was claimed. Analytics report the names.</summary>
public enum IdleClaimType
{
    claim,
    claimX2,
}
