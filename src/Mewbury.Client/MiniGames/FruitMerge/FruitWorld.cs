namespace Mewbury.Client.MiniGames;

/// <summary>
/// Round fruits falling in an open box: gravity, the box's walls and floor, fruits pushing each other apart, and the
/// news of two fruits that begin to touch. Everything is in the box's own units, with y up.
/// </summary>
public sealed class FruitWorld
{
    /// <summary>Nine and a bit metres a second squared, at 540 units to a metre.</summary>
    public const float Gravity = 9.81f * 540;
    const int Passes = 6;
    const float Bounce = 0.1f;
    const float Friction = 0.98f;
    const float TouchSlack = 0.5f;

    /// <summary>
    /// Two fruits whose centres stand within this of one straight above the other meet as if a little apart, so that a
    /// fruit that lands dead on the top of another rolls off it, as a round thing does, rather than balance there.
    /// </summary>
    const float Tilt = 1;

    readonly HashSet<(MiniGameFruitObj, MiniGameFruitObj)> touching = [];

    public float Left { get; init; }
    public float Right { get; init; }
    public float Floor { get; init; }

    /// <summary>Moves every simulated fruit by one step, and tells the pairs that have begun to touch.</summary>
    public void Step(float seconds, IReadOnlyList<MiniGameFruitObj> fruits)
    {
        foreach (var fruit in fruits.Where(fruit => fruit.mFruitRig.Simulated))
        {
            var body = fruit.mFruitRig;
            body.Velocity += new Vector2(0, -Gravity * body.GravityScale * seconds);
            fruit.Node.LocalPosition += new Vector3(body.Velocity * seconds, 0);
        }
        var solid = fruits.Where(fruit => fruit.mFruitCol.Enabled && fruit.mFruitRig.Simulated).ToList();
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var fruit in solid.Where(fruit => fruit.mFruitRig.Simulated))
                KeepInBox(fruit);
            for (int i = 0; i < solid.Count; i++)
            for (int j = i + 1; j < solid.Count; j++)
                Separate(solid[i], solid[j]);
        }
        ReportTouches(solid);
    }

    void KeepInBox(MiniGameFruitObj fruit)
    {
        var body = fruit.mFruitRig;
        var centre = Centre(fruit);
        float r = fruit.Radius;
        var shift = Vector2.Zero;
        if (centre.X - r < Left)
            (shift.X, body.Velocity.X) = (Left - (centre.X - r), Math.Max(0, body.Velocity.X) * Bounce);
        else if (centre.X + r > Right)
            (shift.X, body.Velocity.X) = (Right - (centre.X + r), Math.Min(0, body.Velocity.X) * Bounce);
        if (centre.Y - r < Floor)
        {
            shift.Y = Floor - (centre.Y - r);
            body.Velocity = new Vector2(body.Velocity.X * Friction, Math.Max(0, body.Velocity.Y) * Bounce);
        }
        fruit.Node.LocalPosition += new Vector3(shift, 0);
    }

    static void Separate(MiniGameFruitObj a, MiniGameFruitObj b)
    {
        var gap = Centre(b) - Centre(a);
        if (MathF.Abs(gap.X) < Tilt)
            gap.X = gap.X < 0 ? -Tilt : Tilt;
        float distance = gap.Length();
        float overlap = a.Radius + b.Radius - distance;
        if (overlap <= 0)
            return;
        var normal = distance > 0 ? gap / distance : Vector2.UnitX;
        float share = Share(a, b);
        if (!a.mFruitRig.Simulated && !b.mFruitRig.Simulated)
            return;
        Push(a, -normal * overlap * share);
        Push(b, normal * overlap * (1 - share));
        float closing = Vector2.Dot(b.mFruitRig.Velocity - a.mFruitRig.Velocity, normal);
        if (closing >= 0)
            return;
        var impulse = normal * closing * (1 + Bounce);
        if (a.mFruitRig.Simulated)
            a.mFruitRig.Velocity += impulse * share;
        if (b.mFruitRig.Simulated)
            b.mFruitRig.Velocity -= impulse * (1 - share);
    }

    /// <summary>How much of a push the first fruit takes: the lighter moves more, and a held fruit not at all.</summary>
    static float Share(MiniGameFruitObj a, MiniGameFruitObj b)
    {
        if (!a.mFruitRig.Simulated)
            return 0;
        if (!b.mFruitRig.Simulated)
            return 1;
        var (ma, mb) = (Math.Max(a.mFruitRig.Mass, 0.01f), Math.Max(b.mFruitRig.Mass, 0.01f));
        return mb / (ma + mb);
    }

    static void Push(MiniGameFruitObj fruit, Vector2 by)
    {
        if (fruit.mFruitRig.Simulated)
            fruit.Node.LocalPosition += new Vector3(by, 0);
    }

    void ReportTouches(List<MiniGameFruitObj> solid)
    {
        HashSet<(MiniGameFruitObj, MiniGameFruitObj)> now = [];
        for (int i = 0; i < solid.Count; i++)
        for (int j = i + 1; j < solid.Count; j++)
            if (Vector2.Distance(Centre(solid[i]), Centre(solid[j])) <= solid[i].Radius + solid[j].Radius + TouchSlack)
                now.Add((solid[i], solid[j]));
        foreach (var (a, b) in now.Where(pair => !touching.Contains(pair)).ToList())
        {
            a.OnContactStart(b);
            b.OnContactStart(a);
        }
        touching.Clear();
        touching.UnionWith(now);
    }

    /// <summary>The first fruit whose edge a line from a point crosses, nearest first.</summary>
    public static MiniGameFruitObj? Cast(Vector2 from, Vector2 to, IEnumerable<MiniGameFruitObj> fruits) =>
        fruits
            .Where(fruit => fruit.mFruitCol.Enabled)
            .Select(fruit => (Fruit: fruit, Along: Crossing(from, to, Centre(fruit), fruit.Radius)))
            .Where(hit => hit.Along is not null)
            .OrderBy(hit => hit.Along)
            .Select(hit => hit.Fruit)
            .FirstOrDefault();

    /// <summary>Where along a segment, from 0 to 1, it first meets a circle; null where it misses.</summary>
    public static float? Crossing(Vector2 from, Vector2 to, Vector2 centre, float radius)
    {
        var line = to - from;
        float length = line.LengthSquared();
        if (length == 0)
            return Vector2.Distance(from, centre) <= radius ? 0 : null;
        float along = Math.Clamp(Vector2.Dot(centre - from, line) / length, 0, 1);
        if (Vector2.Distance(from + line * along, centre) > radius)
            return null;
        return Vector2.Distance(from, centre) <= radius ? 0 : along;
    }

    static Vector2 Centre(MiniGameFruitObj fruit) =>
        new Vector2(fruit.Node.LocalPosition.X, fruit.Node.LocalPosition.Y) + fruit.mFruitCol.Offset;
}
