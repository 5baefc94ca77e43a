/// <summary>Turns a character in its sandbox and plays animation triggers on it.</summary>
public sealed class CharacterHelper : Component
{
    public string character = "";
    public string weapon = "";
    public string helmet = "";
    public string cloaks = "";
    public string animationName = "";
    public Node model = null!;

    /// <summary>
    /// Searches level by level, from the parent itself, for a node whose name ends with the name or with one of its variants, in any letter case.
    /// </summary>
    public static Node? FindChild(Node parent, string needName, params string[] variants)
    {
        var pending = new Queue<Node>([parent]);
        while (pending.TryDequeue(out var node))
        {
            if (variants.Prepend(needName).Any(name => node.Name.EndsWith(name, StringComparison.OrdinalIgnoreCase)))
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                pending.Enqueue(child);
            }
        }

        return null;
    }

    public static void ClearChild(Node parent, IReadOnlyCollection<string>? names = null) => SandboxEnv.ClearChild(parent, names);

    public static void Kill(Node node) => SandboxEnv.Kill(node);

    public static Node Create(Node template) => SandboxEnv.Create(template);

    public void PlayAnimation() => model.GetAllInChildren<Animator>().ForEach(animator => animator.SetTrigger(animationName));

    public void R0() => Turn(0);

    public void R90() => Turn(90);

    public void R180() => Turn(180);

    public void R270() => Turn(270);

    private void Turn(float degrees) => Node.EulerAngles = new Vector3(0, degrees, 0);
}
