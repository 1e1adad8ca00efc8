namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>A point on the prize wheel, some degrees clockwise from its top, a distance from its middle in the units of the screen's layout.</summary>
    public Vector2 OnWheel(UIPanelRoulette wheel, float degrees, float radius = 200)
    {
        var disc = wheel.Node.FindDeep("Wheel disc")!;
        var (middle, edge) = (disc.Position, disc.Parent!.PointToWorld(disc.LocalPosition + new Vector3(radius, 0, 0)));
        var centre = UiRoot.WorldToScreen(new(middle.X, middle.Y));
        float pixels = (UiRoot.WorldToScreen(new(edge.X, edge.Y)) - centre).Length();
        float radians = float.DegreesToRadians(degrees);
        return centre + pixels * new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    /// <summary>Turns the wheel a third of a turn with a finger, and lets go at speed.</summary>
    public void FlickWheel(UIPanelRoulette wheel) =>
        Drag(OnWheel(wheel, 0), OnWheel(wheel, 40), OnWheel(wheel, 80), OnWheel(wheel, 120));

    [Compared]
    object PrizeWheel()
    {
        var wheel = UserDataManager.Instance.userRoulretteData;
        return new
        {
            spins = wheel.roulretteUseCount,
            stars = wheel.roulretteStarCount,
            starGold = wheel.roulretteStarTotalGold,
            bought = wheel.roulretteCashUseCount,
            adverts = wheel.adViewability,
        };
    }
}
