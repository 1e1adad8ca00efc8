using Mewbury.Client.Events;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>A point on the prize wheel, some degrees clockwise from its top.</summary>
    public Vector2 OnWheel(UIPanelRoulette wheel, float degrees, float radius = 200)
    {
        var disc = wheel.Node.FindDeep("Wheel disc")!.Position;
        var centre = UiRoot.WorldToScreen(new(disc.X, disc.Y));
        float radians = float.DegreesToRadians(degrees);
        return centre + radius * new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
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
