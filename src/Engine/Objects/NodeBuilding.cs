namespace Engine;

/// <summary>Lets a scene or template be written as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        /// <summary>Adds the component and names it, for wiring further on in the expression.</summary>
        public Node With<T>(T component, out T added)
            where T : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <summary>Appends children, keeping their local poses; nulls are skipped.</summary>
        public Node WithChildren(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(node, keepWorldPose: false);
            }

            return node;
        }

        public Node Ref(out Node self) => self = node;

        /// <summary>Names the first component of that type on the node or below it.</summary>
        public Node Ref<T>(out T component)
            where T : class?
        {
            component = node.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"'{node.Path}' has no {typeof(T).Name}");
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Placed(float x, float y, float z)
        {
            node.LocalPosition = new Vector3(x, y, z);
            return node;
        }

        public Node Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z)
        {
            node.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public Node Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Puts the node and everything below it on a layer.</summary>
        public Node OnLayer(int layer)
        {
            node.Layer = layer;
            foreach (var child in node.Children)
            {
                child.OnLayer(layer);
            }

            return node;
        }

        public Node OnLayer(string layer) => node.OnLayer(Layers.Index(layer));
    }

    /// <summary>A live deep copy of the component's node; gives the copy's matching component.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null)
        where T : Component => Counterpart(template, template.Node.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Node?)"/>
    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : Component => Counterpart(template, template.Node.Instantiate(position, rotation, parent));

    private static T Counterpart<T>(T template, Node copy)
        where T : Component => (T)copy.Components[template.Node.Components.IndexOf(template)];
}
