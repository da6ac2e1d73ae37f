/*
 * Finds overlapping colliders by testing every ordered pair, and tells listeners only about
 * changes. Update swaps the two lists, refills the current one and compares it with the previous.
 * Each Contact then reports itself to the listeners of its own collider.
 */
namespace Zuv.Engine;

/// <summary>Compares each frame's overlaps with the last one's, and reports those that ended and then those that began.</summary>
internal sealed class Contacts
{
    private List<Contact> _current = [];
    private List<Contact> _previous = [];

    public void Update()
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        foreach (var own in Collider.All)
        {
            foreach (var other in Collider.All)
            {
                // A trigger hears of solids and triggers, a solid only of solids. Two solids make
                // two contacts, one for each side.
                if (own.Node != other.Node && (own.IsTrigger || !other.IsTrigger) && own.Overlaps(other))
                    _current.Add(new Contact(own, other, own.IsTrigger));
            }
        }

        if (_current.SequenceEqual(_previous))
            return;

        foreach (var ended in _previous.Except(_current))
            ended.Own.Tell(ended.ReportExit);
        foreach (var begun in _current.Except(_previous))
            begun.Own.Tell(begun.ReportEntry);
    }

    /// <summary>
    /// IsTrigger is part of equality, so a collider that changes kind while touching ends its
    /// contact under the old kind.
    /// </summary>
    private readonly record struct Contact(Collider Own, Collider Other, bool IsTrigger)
    {
        public void ReportEntry(IColliderListener listener)
        {
            if (IsTrigger)
                listener.OnTriggerEnter(Other);
            else
                listener.OnCollisionEnter(new Collision(Own, Other));
        }

        public void ReportExit(IColliderListener listener)
        {
            if (IsTrigger)
                listener.OnTriggerExit(Other);
            else
                listener.OnCollisionExit(new Collision(Own, Other));
        }
    }
}
