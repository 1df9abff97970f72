namespace Skyvantor.Engine.Physics;

internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>Remembers which colliders touch, as contacts or as triggers, and tells their objects of changes.</summary>
internal sealed class PairBook(bool holdsTriggers)
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<(int, int), Pair> byKey = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<(Contact Contact, (int, int) Key, TouchPhase Phase)> news = [];

    public bool Has(Collider a, Collider b) => byKey.ContainsKey(KeyOf(a, b));

    /// <summary>The first report of a step gives the pair its point.</summary>
    public void Confirm(in Contact contact)
    {
        (int, int) key = KeyOf(contact.Own, contact.Other);
        if (!byKey.TryGetValue(key, out Pair? pair))
        {
            pair = spare.TryPop(out Pair? used) ? used : new Pair();
            (pair.Key, pair.IsNew, pair.IsConfirmed) = (key, true, false);
            byKey.Add(key, pair);
            pairs.Add(pair);
        }

        if (!pair.IsConfirmed)
        {
            (pair.Contact, pair.IsConfirmed) = (contact, true);
        }
    }

    /// <summary>Confirms a known pair, with the point that it had.</summary>
    public void Prolong(Collider a, Collider b) => byKey.GetValueOrDefault(KeyOf(a, b))?.IsConfirmed = true;

    /// <summary>Ends the pairs that were tested in this step and not confirmed, and queues the news.</summary>
    public void Review()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            Pair pair = pairs[i];
            if (Lasts(pair))
            {
                (pair.IsNew, pair.IsConfirmed) = (false, false);
                pairs[kept++] = pair;
            }
            else
            {
                byKey.Remove(pair.Key);
                // A spare pair holds no collider, lest it keep a scene that has gone.
                pair.Contact = default;
                spare.Push(pair);
            }
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    public void Announce()
    {
        foreach ((Contact contact, (int, int) key, TouchPhase phase) in news)
        {
            // An earlier callback may have switched one of the two off.
            if (KeyOf(contact.Own, contact.Other) == key)
            {
                Tell(contact, phase);
                Tell(contact.Mirrored, phase);
            }
        }

        news.Clear();
    }

    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    private bool Lasts(Pair pair)
    {
        (Collider a, Collider b) = (pair.Contact.Own, pair.Contact.Other);
        if (KeyOf(a, b) != pair.Key)
        {
            return false;
        }

        bool lasts = pair.IsConfirmed || (!WasTested(a) && !WasTested(b) && Simulation.MayMeet(a, b));
        if (!lasts || pair.IsConfirmed || holdsTriggers)
        {
            TouchPhase phase = pair.IsNew ? TouchPhase.Begin : TouchPhase.Stay;
            news.Add((pair.Contact, pair.Key, lasts ? phase : TouchPhase.End));
        }

        return lasts;
    }

    private bool WasTested(Collider collider) =>
        holdsTriggers ? collider.HasChanged : collider.AttachedBody is { IsMoving: true };

    private void Tell(in Contact contact, TouchPhase phase)
    {
        SceneObject main = contact.Own.AttachedBody?.Owner ?? contact.Own.Owner;
        if (holdsTriggers && main != contact.Own.Owner)
        {
            Tell(contact.Own.Owner, contact, phase);
        }

        Tell(main, contact, phase);
    }

    private void Tell(SceneObject receiver, in Contact contact, TouchPhase phase)
    {
        for (int i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            receiver.Components[i].NotifyTouch(contact, phase, holdsTriggers);
        }
    }

    private sealed class Pair
    {
        public (int, int) Key { get; set; }

        public Contact Contact { get; set; }

        public bool IsNew { get; set; }

        public bool IsConfirmed { get; set; }
    }
}
