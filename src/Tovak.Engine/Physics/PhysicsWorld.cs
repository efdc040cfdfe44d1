namespace Tovak.Engine;

/// <summary>Steps the solids and finds the trigger contacts. Only colliders that have moved are looked at, so those at rest cost nothing.</summary>
internal sealed class PhysicsWorld
{
    private readonly LayerRules rules;
    private readonly ColliderGrid?[] grids = new ColliderGrid?[LayerRules.LayerCount * 2];
    private readonly ContactQueue contacts = new();
    private readonly List<Collider> misplaced = [];
    private readonly List<Collider> unsettled = [];
    private readonly List<Collider> overlapping = [];
    private long lastMark;

    public PhysicsWorld(LayerRules rules)
    {
        this.rules = rules;
        Solids = new Solids(rules, contacts);
    }

    public Solids Solids { get; }

    public void NoteMoved(Collider collider)
    {
        if (!collider.IsMisplaced)
        {
            collider.IsMisplaced = true;
            misplaced.Add(collider);
        }
    }

    public void NoteReshaped(Collider collider)
    {
        Solids.Remove(collider);
        NoteMoved(collider);
    }

    public void Remove(Collider collider)
    {
        Solids.Remove(collider);
        if (!collider.Place.IsFiled)
        {
            return;
        }

        grids[collider.Channel]!.Remove(collider);
        while (collider.Touching.Count > 0)
        {
            Part(collider, collider.Touching[^1]);
        }
    }

    public void Step()
    {
        FileMoved();
        foreach (var collider in unsettled)
        {
            if (collider is { IsLive: true, IsTrigger: false })
            {
                Solids.Sync(collider);
            }
        }

        Solids.Step();
        FileMoved();
        foreach (var collider in unsettled)
        {
            collider.IsUnsettled = false;
            if (collider.IsLive)
            {
                Settle(collider);
            }
        }

        unsettled.Clear();
        contacts.Deliver();
    }

    public void DeliverContacts() => contacts.Deliver();

    /// <summary>Fills a list with the colliders of the channels that overlap a shape.</summary>
    public void Collect(in Shape shape, ulong channels, List<Collider> found)
    {
        found.Clear();
        Search(shape, channels, found);
    }

    /// <summary>Whether any collider of the channels overlaps a shape.</summary>
    public bool Overlaps(in Shape shape, ulong channels) => Search(shape, channels, found: null);

    private bool Search(in Shape shape, ulong channels, List<Collider>? found)
    {
        FileMoved();
        var any = false;
        for (; channels != 0; channels &= channels - 1)
        {
            if (grids[BitOperations.TrailingZeroCount(channels)]?.Collect(shape, found) == true)
            {
                any = true;
                if (found == null)
                {
                    return true;
                }
            }
        }

        return any;
    }

    private void FileMoved()
    {
        foreach (var collider in misplaced)
        {
            collider.IsMisplaced = false;
            if (!collider.IsLive)
            {
                continue;
            }

            collider.Measure();
            (grids[collider.Channel] ??= new ColliderGrid()).File(collider);
            if (!collider.IsUnsettled)
            {
                collider.IsUnsettled = true;
                unsettled.Add(collider);
            }
        }

        misplaced.Clear();
    }

    /// <summary>Makes a collider's trigger contacts agree with what it overlaps.</summary>
    private void Settle(Collider collider)
    {
        Collect(collider.Shape, rules.PartnersOf(collider.Channel), overlapping);
        var overlaps = ++lastMark;
        foreach (var other in overlapping)
        {
            other.Mark = overlaps;
        }

        var known = collider.Mark = ++lastMark;
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            if (collider.Touching[i].Mark == overlaps)
            {
                collider.Touching[i].Mark = known;
            }
            else
            {
                Part(collider, collider.Touching[i]);
            }
        }

        foreach (var other in overlapping)
        {
            if (other.Mark != known)
            {
                collider.Touching.Add(other);
                other.Touching.Add(collider);
                contacts.Enter(collider, other);
            }
        }
    }

    private void Part(Collider one, Collider other)
    {
        one.Touching.Remove(other);
        other.Touching.Remove(one);
        contacts.Exit(one, other);
    }
}
