namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Behaviour that no module has. A copy lives under the caster for as long as one run of its ability.</summary>
public abstract class CoreFn : Component
{
    public string abilityId = "";

    protected Node Caster => Node.Parent!;

    /// <summary>Puts a copy of this template under the caster and returns its node.</summary>
    public Node AttachTo(Node caster, string id)
    {
        var copy = this.Instantiate(caster);
        copy.abilityId = id;
        return copy.Node;
    }
}
