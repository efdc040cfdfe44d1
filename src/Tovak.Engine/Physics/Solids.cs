using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>
/// Keeps solids apart. Each pair of solids that may meet in a step limits how fast the two close in on each other: by no more than the
/// gap between them, and an overlap must open within the step. Over a few rounds each pair in turn changes the velocities of its bodies
/// for this step alone, each body by its share of their weight; a kinematic body or a still solid never gives way. Still solids come
/// last in every round, so that a crowd cannot press a body into one, and a pair starts from what it took in the last step, so that a
/// crowd that presses on a fence for seconds stands as still as the fence. Then each body moves by its velocity for the step, and the
/// solids that start or stop touching are told through the contact queue.
/// </summary>
internal sealed class Solids(LayerRules rules, ContactQueue contacts)
{
    /// <summary>Rounds over the pairs in a step. A crowd needs about this many to pass a change of pressure along its rows.</summary>
    private const int Rounds = 8;

    /// <summary>How far beyond its outline and its way in a step a moving solid looks for others, for what it may be pushed into.</summary>
    private const float Margin = 0.02f;

    /// <summary>Solids this close still touch: one that was just kept clear of a wall is still against it.</summary>
    private const float Skin = 0.005f;

    /// <summary>Where moving solids meet: cells as wide as two bodies' reach, so that a body looks into its own and the next.</summary>
    private const float CellSize = 0.5f;

    /// <summary>Cells of that grid along each side; they wrap round, so the grid has no edge.</summary>
    private const int Side = 128;

    /// <summary>The slot of the mover that still solids stand on, which never moves and never gives way.</summary>
    private const int Ground = 0;

    private readonly Dictionary<Body, int> bodySlots = [];
    private readonly Dictionary<Collider, int> solidSlots = [];
    private readonly Stack<int> freeBodySlots = [];
    private readonly Stack<int> freeSolidSlots = [];
    private readonly List<int> carried = [];
    private readonly StillGrid?[] stills = new StillGrid?[LayerRules.LayerCount];
    private readonly List<int> found = [];
    private readonly List<Pair> bodyPairs = [];
    private readonly List<Pair> stillPairs = [];
    private readonly int[] cellHeads = Enumerable.Repeat(-1, Side * Side).ToArray();
    private Body?[] bodies = new Body?[16];
    private Mover[] movers = new Mover[16];
    private Solid[] solids = [];
    private Entry[] entries = [];
    private long[] keptKeys = [];
    private Kept[] kept = [];
    private long[] keepingKeys = [];
    private Kept[] keeping = [];
    private int[] keptFirst = [];
    private int keptCount;
    private int bodyEnd = Ground + 1;
    private int solidEnd;

    public void Add(Body body)
    {
        var slot = Take(freeBodySlots, ref bodyEnd, ref bodies);
        Array.Resize(ref movers, bodies.Length);
        bodies[slot] = body;
        bodySlots[body] = slot;
    }

    public void Remove(Body body)
    {
        if (!bodySlots.Remove(body, out var slot))
        {
            return;
        }

        for (var i = carried.Count - 1; i >= 0; i--)
        {
            if (solids[carried[i]].Body == slot)
            {
                Remove(carried[i]);
            }
        }

        bodies[slot] = null;
        freeBodySlots.Push(slot);
    }

    /// <summary>Brings a solid that is new or has moved up to date.</summary>
    public void Sync(Collider collider)
    {
        // A body carries its solids along; a still one is measured again where it now stands.
        var isKnown = solidSlots.TryGetValue(collider, out var slot);
        if (isKnown && solids[slot].Body != Ground)
        {
            return;
        }

        var holder = collider.Object.GetInParents<Body>() is { IsLive: true } body && bodySlots.TryGetValue(body, out var bodySlot)
            ? bodySlot
            : Ground;
        var isSolid = rules.SolidAgainst(collider.Channel) != 0 && collider.Shape.Radius >= 0.01f;
        if (isKnown && isSolid && holder == Ground)
        {
            ref var still = ref solids[slot];
            Still(still.Layer).Unfile(slot, still.Box);
            Place(ref still, collider, holder);
            Still(still.Layer).File(slot, still.Box);
            return;
        }

        if (isKnown)
        {
            Remove(slot);
        }

        if (!isSolid)
        {
            return;
        }

        slot = Take(freeSolidSlots, ref solidEnd, ref solids);
        solidSlots[collider] = slot;
        Place(ref solids[slot], collider, holder);
        if (holder == Ground)
        {
            Still(solids[slot].Layer).File(slot, solids[slot].Box);
        }
        else
        {
            carried.Add(slot);
        }
    }

    public void Remove(Collider collider)
    {
        if (solidSlots.TryGetValue(collider, out var slot))
        {
            Remove(slot);
        }
    }

    public void Step()
    {
        Advance();
        FindPairs();
        FindKept();
        PushAsBefore(bodyPairs);
        PushAsBefore(stillPairs);
        for (var round = 0; round < Rounds; round++)
        {
            Push(bodyPairs);
            Push(stillPairs);
        }

        for (var i = 0; i < bodyEnd; i++)
        {
            movers[i].At = movers[i].From + movers[i].Velocity * Time.PhysicsStep;
        }

        KeepAndTell();
        MoveBodies();
    }

    private static int Take<T>(Stack<int> free, ref int end, ref T[] items)
    {
        if (free.TryPop(out var slot))
        {
            return slot;
        }

        if (end == items.Length)
        {
            Array.Resize(ref items, Math.Max(16, 2 * end));
        }

        return end++;
    }

    private static long Key(int one, int other) => one < other ? (long)one << 32 | (uint)other : (long)other << 32 | (uint)one;

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Cell(int column, int row) => (column & (Side - 1)) + (row & (Side - 1)) * Side;

    private StillGrid Still(uint layer) => stills[BitOperations.TrailingZeroCount(layer)] ??= new StillGrid();

    private void Place(ref Solid solid, Collider collider, int holder)
    {
        var layer = collider.Channel;
        (solid.Collider, solid.Body, solid.Layer, solid.Against) = (collider, holder, 1u << layer, rules.SolidAgainst(layer));
        solid.Form.Take(collider.Shape, holder == Ground ? Vector2.Zero : bodies[holder]!.Position.XY);
        solid.Box = solid.Form.BoundsAt(Vector2.Zero);
    }

    private void Remove(int slot)
    {
        // What the solid leaves behind is made as good as nothing, so that one made later in its slot starts afresh.
        ref var solid = ref solids[slot];
        for (var i = 0; i < keptCount; i++)
        {
            var (one, other) = ((int)(keptKeys[i] >> 32), (int)keptKeys[i]);
            if (one == slot || other == slot)
            {
                if (kept[i].IsTouching)
                {
                    contacts.Exit(solids[one].Collider!, solids[other].Collider!);
                }

                kept[i] = default;
            }
        }

        if (solid.Body == Ground)
        {
            Still(solid.Layer).Unfile(slot, solid.Box);
        }
        else
        {
            carried.Remove(slot);
        }

        solidSlots.Remove(solid.Collider!);
        solid.Collider = null;
        freeSolidSlots.Push(slot);
    }

    private void Advance()
    {
        for (var i = 0; i < bodyEnd; i++)
        {
            ref var mover = ref movers[i];
            if (bodies[i] is not { } body)
            {
                mover = default;
                continue;
            }

            (mover.From, mover.Velocity) = (body.Position.XY, body.Velocity);

            // A body without weight weighs what one by default does.
            mover.Give = body.IsKinematic ? 0 : body.Mass > 0 ? 1 / body.Mass : 1;
        }
    }

    /// <summary>
    /// Lists the pairs of solids that may meet in this step. Moving solids are filed in a grid made anew each step, each under the cell
    /// of its centre. A pair is looked for from the one that reaches farther, which looks as far as twice its reach; still solids are
    /// looked up in the grids of the layers that block the mover.
    /// </summary>
    private void FindPairs()
    {
        bodyPairs.Clear();
        stillPairs.Clear();
        if (entries.Length < carried.Count)
        {
            Array.Resize(ref entries, solids.Length);
        }

        for (var i = 0; i < carried.Count; i++)
        {
            ref readonly var solid = ref solids[carried[i]];
            ref readonly var mover = ref movers[solid.Body];
            var (center, reach) = (mover.From + solid.Form.Center, solid.Form.Radius + mover.Velocity.Length() * Time.PhysicsStep + Margin);
            ref var head = ref cellHeads[Cell(Line(center.X), Line(center.Y))];
            entries[i] = new Entry(center, reach, carried[i], solid.Body, solid.Layer, solid.Against, head);
            head = i;
        }

        for (var i = 0; i < carried.Count; i++)
        {
            ref readonly var entry = ref entries[i];
            var (from, to) = (entry.Center - new Vector2(2 * entry.Reach), entry.Center + new Vector2(2 * entry.Reach));
            var (left, right) = (Line(from.X), Math.Min(Line(to.X), Line(from.X) + Side - 1));
            var (bottom, top) = (Line(from.Y), Math.Min(Line(to.Y), Line(from.Y) + Side - 1));
            for (var row = bottom; row <= top; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    for (var other = cellHeads[Cell(column, row)]; other >= 0; other = entries[other].Next)
                    {
                        ref readonly var near = ref entries[other];
                        if (near.Reach < entry.Reach || (near.Reach == entry.Reach && other > i))
                        {
                            NoteBodyPair(entry, near);
                        }
                    }
                }
            }

            if (movers[entry.Body].Give > 0)
            {
                NoteStillPairs(entry);
            }
        }

        for (var i = 0; i < carried.Count; i++)
        {
            cellHeads[Cell(Line(entries[i].Center.X), Line(entries[i].Center.Y))] = -1;
        }
    }

    private void NoteBodyPair(in Entry one, in Entry other)
    {
        var reach = one.Reach + other.Reach;
        if (Vector2.DistanceSquared(one.Center, other.Center) <= reach * reach && one.Body != other.Body && (one.Against & other.Layer) != 0 && (other.Against & one.Layer) != 0 && movers[one.Body].Give + movers[other.Body].Give > 0)
        {
            bodyPairs.Add(PairOf(one.Solid, other.Solid));
        }
    }

    private void NoteStillPairs(in Entry entry)
    {
        var box = new Rect(entry.Center - new Vector2(entry.Reach), entry.Center + new Vector2(entry.Reach));
        found.Clear();
        for (var layers = entry.Against; layers != 0; layers &= layers - 1)
        {
            stills[BitOperations.TrailingZeroCount(layers)]?.Find(box, found);
        }

        foreach (var still in found)
        {
            ref readonly var solid = ref solids[still];
            if ((solid.Against & entry.Layer) != 0 && box.Overlaps(solid.Box))
            {
                stillPairs.Add(PairOf(still, entry.Solid));
            }
        }
    }

    /// <summary>A pair as it stands at the start of the step. Of a still solid and a moving one, the still one comes first.</summary>
    private Pair PairOf(int one, int other)
    {
        var (oneBody, otherBody) = (solids[one].Body, solids[other].Body);
        var gap = solids[one].Form.Gap(movers[oneBody].From, solids[other].Form, movers[otherBody].From, out var normal);
        return new Pair(Key(one, other), oneBody, otherBody, normal, -gap / Time.PhysicsStep, 1 / (movers[oneBody].Give + movers[otherBody].Give));
    }

    /// <summary>Notes where the kept pairs of each slot begin, or that it has none.</summary>
    private void FindKept()
    {
        if (keptFirst.Length < solids.Length)
        {
            keptFirst = new int[solids.Length];
        }

        Array.Fill(keptFirst, keptCount, 0, solidEnd);
        for (var i = keptCount - 1; i >= 0; i--)
        {
            keptFirst[(int)(keptKeys[i] >> 32)] = i;
        }
    }

    /// <summary>Gives each pair that pushed in the last step that push again, which is most of what it will need in this one.</summary>
    private void PushAsBefore(List<Pair> pairs)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            // The kept pairs of a slot lie together, in the order of the other slot.
            var before = keptFirst[(int)(pair.Key >> 32)];
            while (before < keptCount && keptKeys[before] < pair.Key)
            {
                before++;
            }

            if (before < keptCount && keptKeys[before] == pair.Key && kept[before].Push > 0)
            {
                Shift(pair, pair.Push = kept[before].Push);
            }
        }
    }

    /// <summary>Brings each pair's closing speed within what it allows. A pair may take back what it pushed in this step, but never pull.</summary>
    private void Push(List<Pair> pairs)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            // Written out, since the vector's own dot product is slow to give its result, and every round waits for it.
            var closing = movers[pair.OtherBody].Velocity - movers[pair.OneBody].Velocity;
            var opening = closing.X * pair.Normal.X + closing.Y * pair.Normal.Y;
            var push = pair.Push + (pair.LeastOpening - opening) * pair.Weight;
            push = push > 0 ? push : 0;
            Shift(pair, push - pair.Push);
            pair.Push = push;
        }
    }

    /// <summary>Changes the velocities of a pair along its normal, the second one's way: each body by its share.</summary>
    private void Shift(in Pair pair, float push)
    {
        ref var one = ref movers[pair.OneBody];
        ref var other = ref movers[pair.OtherBody];
        one.Velocity -= pair.Normal * (push * one.Give);
        other.Velocity += pair.Normal * (push * other.Give);
    }

    /// <summary>
    /// Keeps, by slots, the pairs that pushed or touch, for the next step. Those that touch now and did not, or the other way round, are
    /// told in the same order.
    /// </summary>
    private void KeepAndTell()
    {
        var count = 0;
        Keep(bodyPairs, ref count);
        Keep(stillPairs, ref count);
        Array.Sort(keepingKeys, keeping, 0, count);
        var (was, now) = (0, 0);
        while (was < keptCount || now < count)
        {
            var (old, @new) = (was < keptCount ? keptKeys[was] : long.MaxValue, now < count ? keepingKeys[now] : long.MaxValue);
            var key = Math.Min(old, @new);
            var wasTouching = old == key && kept[was++].IsTouching;
            var isTouching = @new == key && keeping[now++].IsTouching;
            if (wasTouching != isTouching)
            {
                var (one, other) = (solids[(int)(key >> 32)].Collider!, solids[(int)key].Collider!);
                if (isTouching)
                {
                    contacts.Enter(one, other);
                }
                else
                {
                    contacts.Exit(one, other);
                }
            }
        }

        (keptKeys, keepingKeys) = (keepingKeys, keptKeys);
        (kept, keeping, keptCount) = (keeping, kept, count);
    }

    private void Keep(List<Pair> pairs, ref int count)
    {
        foreach (ref readonly var pair in CollectionsMarshal.AsSpan(pairs))
        {
            var (one, other) = ((int)(pair.Key >> 32), (int)pair.Key);
            var isTouching = solids[one].Form.Gap(At(one), solids[other].Form, At(other), out _) <= Skin;
            if (isTouching || pair.Push > 0)
            {
                if (count == keepingKeys.Length)
                {
                    Array.Resize(ref keepingKeys, Math.Max(64, 2 * count));
                    Array.Resize(ref keeping, keepingKeys.Length);
                }

                (keepingKeys[count], keeping[count]) = (pair.Key, new Kept(pair.Push, isTouching));
                count++;
            }
        }
    }

    /// <summary>Where the body of a solid stands at the end of the step.</summary>
    private Vector2 At(int solid) => movers[solids[solid].Body].At;

    private void MoveBodies()
    {
        for (var i = 0; i < bodyEnd; i++)
        {
            if (bodies[i] is not { } body)
            {
                continue;
            }

            var motion = movers[i].At - movers[i].From;
            body.Object.StepMotion = motion;
            if (motion != Vector2.Zero)
            {
                body.Position = movers[i].At.WithZ(body.Position.Z);
            }
        }
    }

    /// <summary>A body in a step: where it was and is, its velocity for the step, and how readily it gives way: one over its weight.</summary>
    private struct Mover
    {
        public Vector2 From;
        public Vector2 At;
        public Vector2 Velocity;
        public float Give;
    }

    /// <summary>A solid, carried by the body in a slot or standing still on the ground.</summary>
    private struct Solid
    {
        public Collider? Collider;
        public int Body;
        public uint Layer;
        public uint Against;
        public SolidForm Form;

        /// <summary>For a still solid, the box it is filed under.</summary>
        public Rect Box;
    }

    /// <summary>A moving solid as this step finds it: where it starts, how far it may reach, what it meets, and the next in its cell.</summary>
    private readonly record struct Entry(Vector2 Center, float Reach, int Solid, int Body, uint Layer, uint Against, int Next);

    /// <summary>
    /// Two solids that may meet in this step, by the slots of their bodies. The normal points from the first to the second; the least
    /// speed at which they must open along it is negative while a gap lets them close in.
    /// </summary>
    private record struct Pair(long Key, int OneBody, int OtherBody, Vector2 Normal, float LeastOpening, float Weight)
    {
        /// <summary>How much the pair pushed apart in this step, as a speed times a weight.</summary>
        public float Push;
    }

    /// <summary>What a pair leaves for the next step: how much it pushed, and whether it touches.</summary>
    private readonly record struct Kept(float Push, bool IsTouching);
}
