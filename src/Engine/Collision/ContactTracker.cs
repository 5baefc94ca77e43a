/*
 * Rebuilds the set of touching pairs at each step and compares it with the previous step's set to
 * tell exits, enters and stays apart. The pairs come from index queries around each mover and each
 * collider gathered from the bodies, and EitherWay treats a pair as equal in both orders. All
 * pairs are found before any listener is called, so listeners that enable or disable colliders do
 * not disturb the search.
 */
using System.Runtime.CompilerServices;

namespace Engine.Collision;

/// <summary>Finds what the moving colliders touch at each fixed step and tells the listeners on both sides.</summary>
internal sealed class ContactTracker
{
    /// <summary>Solids never overlap, so they count as touching from this far apart.</summary>
    private const float SolidMargin = 0.03f;

    private readonly List<ColliderEntry> _near = [];
    private readonly List<Collider> _actors = [];

    // Only ever added to and cleared, so they keep the order in which contacts were found.
    private HashSet<Contact> _current = new(EitherWay.Instance);
    private HashSet<Contact> _previous = new(EitherWay.Instance);

    public List<CharacterMover> Movers { get; } = [];

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>Every exit is told before the enters and stays of the same step.</summary>
    public void Step()
    {
        (_previous, _current) = (_current, _previous);
        // After the swap this is the set from two steps ago, kept only for its storage.
        _current.Clear();
        FindAllContacts();
        ReportExits();
        ReportEntersAndStays();
    }

    /// <summary>Whether the sets hold the contact, as it is or with its sides swapped.</summary>
    private static bool Holds(HashSet<Contact> contacts, Contact contact) => contacts.Contains(contact);

    private void FindAllContacts()
    {
        _actors.Clear();
        foreach (var mover in Movers)
        {
            _actors.Add(mover);
        }

        foreach (var body in Bodies)
        {
            body.Node.CollectInChildren(_actors);
        }

        foreach (var actor in _actors)
        {
            // A collected collider may be disabled and so have no entry in the index.
            if (actor.IsPresent)
            {
                FindContacts(actor);
            }
        }
    }

    private void ReportExits()
    {
        foreach (var contact in _previous)
        {
            // Solid contacts end silently. The stored flag tells what the contact was, the live
            // flags whether either side is still a trigger.
            if (contact.IsTrigger && (contact.A.IsTrigger || contact.B.IsTrigger) && !Holds(_current, contact))
            {
                Report(contact, static (listener, other) => listener.OnTriggerExit(other));
            }
        }
    }

    private void ReportEntersAndStays()
    {
        foreach (var contact in _current)
        {
            Report(contact, (contact.IsTrigger, Holds(_previous, contact)) switch
            {
                (true, false) => static (listener, other) => listener.OnTriggerEnter(other),
                (true, true) => static (listener, other) => listener.OnTriggerStay(other),
                (false, false) => static (listener, other) => listener.OnCollisionEnter(other),
                (false, true) => static (listener, other) => listener.OnCollisionStay(other),
            });
        }
    }

    private static void Report(Contact contact, Action<IContactListener, Collider> call)
    {
        // Asked anew for each report, because an earlier listener may have disabled either
        // collider.
        if (contact.A.IsPresent && contact.B.IsPresent)
        {
            Notify(contact.A, contact.B, call);
            Notify(contact.B, contact.A, call);
        }
    }

    private static void Notify(Collider own, Collider other, Action<IContactListener, Collider> call)
    {
        // Read before any call, so that a listener that moves the node in the tree does not change
        // who is told.
        var bodyNode = own.BodyNode;
        Notify(own.Node, other, call);
        if (bodyNode != own.Node)
        {
            Notify(bodyNode, other, call);
        }
    }

    private static void Notify(Node node, Collider other, Action<IContactListener, Collider> call)
    {
        // The count is read on each pass, as a listener may add or remove components.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IContactListener listener and Component { Enabled: true })
            {
                // A listener that throws is logged, and the rest are still told.
                try
                {
                    call(listener, other);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    private void FindContacts(Collider actor)
    {
        var shape = actor.Shape;
        // A kinematic body's collider finds only trigger contacts itself; its solid contact with a
        // mover is found from the mover's side.
        var feelsSolids = actor is CharacterMover || actor.Body is { IsKinematic: false };
        Physics.Index.Overlap(shape, SolidMargin, LayerMask.All, _near);
        foreach (var entry in _near)
        {
            var contact = new Contact(actor, entry.Collider, actor.IsTrigger || entry.Collider.IsTrigger);
            // The query's margin is meant for solids, so triggers are tested again without it: at
            // a gap of 0.02 solids touch, but a trigger does not.
            var touches = contact.IsTrigger ? entry.Shape.Overlaps(shape) : feelsSolids;
            // CanCollide also drops the actor itself, which its own query finds, since both sides
            // have the same body node.
            if (touches && Physics.CanCollide(actor, entry.Collider) && !Holds(_current, contact))
            {
                _current.Add(contact);
            }
        }
    }

    /// <summary>
    /// The flag is part of equality, so a pair that turns from trigger to solid counts as a new
    /// contact and gets an enter.
    /// </summary>
    private readonly record struct Contact(Collider A, Collider B, bool IsTrigger);

    /// <summary>A contact is the same one whichever of its colliders found the other.</summary>
    private sealed class EitherWay : IEqualityComparer<Contact>
    {
        public static readonly EitherWay Instance = new();

        public bool Equals(Contact x, Contact y) =>
            x.IsTrigger == y.IsTrigger && ((x.A == y.A && x.B == y.B) || (x.A == y.B && x.B == y.A));

        /// <summary>
        /// Exclusive or gives the same hash in both orders, which sets need as Equals ignores the
        /// order.
        /// </summary>
        public int GetHashCode(Contact contact) =>
            (RuntimeHelpers.GetHashCode(contact.A) ^ RuntimeHelpers.GetHashCode(contact.B)) + (contact.IsTrigger ? 1 : 0);
    }
}
