namespace Mewbury.Client.MiniGames;

/// <summary>
/// The three sparks that carry a booster to its place on a round's screen: one that stays where the flight starts, one
/// that flies, and one that lights where it lands. Each screen has one set, so a flight started while another is under
/// way moves the same sparks, and the first to end puts them out.
/// </summary>
public sealed record BoosterSparks(Node Start, Node Flight, Node Arrival)
{
    public IEnumerable<Node> All => [Start, Flight, Arrival];

    /// <summary>The three sparks of the game's effects, made under a screen and put out.</summary>
    public static (Node Start, Node Flight, Node Arrival) MadeUnder(Node screen) =>
        (Spark("Eff_enchant_start", screen), Spark("Eff_enchant_ing", screen), Spark("Eff_enchant_comp", screen));

    static Node Spark(string name, Node screen)
    {
        var spark =
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(screen)
            ?? new Node(name, screen);
        spark.SetActive(false);
        return spark;
    }

    /// <summary>Puts out all three.</summary>
    public void Hide() => Placing.HideAll(All);

    /// <summary>A flight between two places fixed when it starts, whatever moves meanwhile.</summary>
    public IEnumerator Fly(Vector3 from, Vector3 to, float seconds, float linger, Action landed, Action? done = null) =>
        Fly(() => from, () => to, seconds, linger, landed, done);

    /// <summary>
    /// A flight between two widgets that follows them while they move; one that is gone stays where it was last seen.
    /// </summary>
    public IEnumerator Fly(Node from, Node to, float seconds, float linger, Action landed, Action? done = null) =>
        Fly(Follow(from), Follow(to), seconds, linger, landed, done);

    /// <summary>
    /// Lights the start and the flying spark where the flight starts, and moves the flying one evenly to where it lands
    /// over <paramref name="seconds"/>. There the arrival lights and <paramref name="landed"/> is told; after
    /// <paramref name="linger"/> seconds all three go out and <paramref name="done"/> is told.
    /// </summary>
    IEnumerator Fly(Func<Vector3> from, Func<Vector3> to, float seconds, float linger, Action landed, Action? done)
    {
        Flight.Position = Start.Position = from();
        Flight.SetActive(true);
        Start.SetActive(true);
        for (float elapsed = 0; elapsed <= seconds; elapsed += Clock.Delta)
        {
            Flight.Position = Vector3.Lerp(from(), to(), Math.Clamp(elapsed / seconds, 0, 1));
            yield return null;
        }
        Flight.Position = Arrival.Position = to();
        Arrival.SetActive(true);
        landed();
        yield return Wait.Seconds(linger);
        Hide();
        done?.Invoke();
    }

    static Func<Vector3> Follow(Node node)
    {
        var seen = node.Position;
        return () => node.Exists() ? seen = node.Position : seen;
    }
}
