/*
 * Keeps inactive copies of a component under a holder node named after the component's type, and
 * hands them out again instead of making new ones. Take activates a free copy or makes one, and
 * ReturnBack deactivates it and puts it back into the set. The pool doesn't track copies that are
 * out, so whoever took one has to return or destroy it.
 */
namespace Minigames;

public static partial class Tools
{
    /// <summary>Reusable copies of a template. It grows whenever it is empty.</summary>
    public sealed class PrimitivePool<T> : IDisposable
        where T : Component
    {
        private const string DefaultRootName = "Pools";

        private readonly HashSet<T> poolElements = [];
        private readonly Func<T> createNew;
        private readonly bool stayTransform;
        private readonly Node localRoot;

        /// <param name="stayTransform">Returned elements keep their parent.</param>
        /// <param name="root">Without one, the active scene's "Pools", which is made if need be.</param>
        public PrimitivePool(Func<T> template, int initialSize, bool stayTransform, Node? root = null)
        {
            root ??= Scenes.Active.Roots.FirstOrDefault(node => node.Name == DefaultRootName) ?? Node.Spawn(DefaultRootName);
            var name = typeof(T).FullName!;
            localRoot = root.Find(name) ?? Node.Spawn(name, root);
            // The template is asked for at each new copy, not once, and the copy starts in the
            // template's pose.
            createNew = () =>
            {
                var original = template();
                return original.Instantiate(original.Node.Position, original.Node.Rotation, localRoot);
            };
            // Must be set before the loop, because ReturnBack reads it through SetState.
            this.stayTransform = stayTransform;
            for (var i = 0; i < initialSize; i++)
            {
                ReturnBack(createNew());
            }
        }

        public T Take()
        {
            // Which free copy comes is not defined. For a new one, the removal below does nothing.
            var element = poolElements.FirstOrDefault() ?? createNew();
            poolElements.Remove(element);
            SetState(element, true);
            return element;
        }

        public void ReturnBack(T element)
        {
            SetState(element, false);
            // As this is a set, returning an element twice still stores it once.
            poolElements.Add(element);
        }

        /// <summary>
        /// Changes only the activity and the parent; the element is neither taken from the set nor
        /// added to it.
        /// </summary>
        public void SetState(T element, bool state)
        {
            element.Node.Active = state;
            if (!state && !stayTransform)
            {
                element.Node.SetParent(localRoot, keepWorldPose: false);
            }
        }

        /// <summary>Destroys the free elements only.</summary>
        public void Dispose()
        {
            foreach (var element in poolElements)
            {
                element.Node.Destroy();
            }

            poolElements.Clear();
        }
    }
}
