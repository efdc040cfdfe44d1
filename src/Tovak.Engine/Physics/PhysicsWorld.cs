namespace Tovak.Engine;

/// <summary>
/// Steps the solids and finds the trigger contacts. Only colliders that have moved are looked at, so those at rest cost nothing, and a
/// moved one is searched again only once it has gone beyond its leeway or something near it has changed.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>In units, kept off every leeway: far more than rounding could ever carry a contact across.</summary>
    private const float RoundingMargin = 1e-3f;

    private readonly LayerRules rules;
    private readonly ColliderGrid?[] grids = new ColliderGrid?[LayerRules.LayerCount * 2];
    private readonly ContactQueue contacts = new();
    private readonly List<Collider> misplaced = [];
    private readonly List<Collider> unsettled = [];
    private readonly List<Collider> overlapping = [];
    private long lastMark;
    private long lastChange;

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

        grids[collider.Channel]!.Remove(collider, ++lastChange);
        collider.Leeway = default;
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
        var leeway = 0f;
        found.Clear();
        Search(shape, channels, found, ref leeway);
    }

    /// <summary>Whether any collider of the channels overlaps a shape.</summary>
    public bool Overlaps(in Shape shape, ulong channels)
    {
        var leeway = 0f;
        return Search(shape, channels, found: null, ref leeway);
    }

    private bool Search(in Shape shape, ulong channels, List<Collider>? found, ref float leeway)
    {
        FileMoved();
        var any = false;
        for (; channels != 0; channels &= channels - 1)
        {
            if (grids[BitOperations.TrailingZeroCount(channels)]?.Collect(shape, found, ref leeway) == true)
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
            (grids[collider.Channel] ??= new ColliderGrid()).File(collider, ++lastChange);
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
        var (shape, partners) = (collider.Shape, rules.PartnersOf(collider.Channel));
        if (IsWithinLeeway(collider, shape, partners))
        {
            return;
        }

        // Only a circle measures its leeway.
        var leeway = shape.Corners == null ? float.PositiveInfinity : 0;
        overlapping.Clear();
        Search(shape, partners, overlapping, ref leeway);

        leeway -= RoundingMargin;
        collider.Leeway = leeway > 0 ? new Leeway(shape.Center, shape.Radius, leeway, lastChange) : default;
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

    /// <summary>
    /// Whether a collider's contacts cannot have changed since its last full search: it has kept its size and its leeway, and nothing
    /// that it could reach has been filed, moved or taken away since.
    /// </summary>
    private bool IsWithinLeeway(Collider collider, in Shape shape, ulong partners)
    {
        var leeway = collider.Leeway;
        if (leeway.Distance == 0 || shape.Radius != leeway.Radius || Vector2.Distance(shape.Center, leeway.From) >= leeway.Distance)
        {
            return false;
        }

        for (; partners != 0; partners &= partners - 1)
        {
            if (grids[BitOperations.TrailingZeroCount(partners)]?.IsUnchangedAround(shape, leeway.Since) == false)
            {
                return false;
            }
        }

        return true;
    }

    private void Part(Collider one, Collider other)
    {
        one.Touching.Remove(other);
        other.Touching.Remove(one);
        contacts.Exit(one, other);
    }
}
