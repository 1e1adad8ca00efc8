/*
 * Adds up frame time after PlayForward and sets the sprite's fill from its share of endSecond,
 * then switches itself off at the end.
 */
namespace Mewbury.Client.Characters;

/// <summary>Fills or empties its sprite over a time.</summary>
public sealed class DORVProgressSprite : Element
{
    public float origFillValue = 1;
    public float endSecond = 1;

    /// <summary>True fills, and false empties.</summary>
    public bool Dir;
    public bool IsPlay;
    float fillTotal;

    Sprite Sprite => Node.Require<Sprite>();

    public void Init() => (Sprite.Fill, Dir, IsPlay, fillTotal, origFillValue, endSecond) = (0, false, true, 0, 1, 1);

    public void ResetToBeginning() => (fillTotal, Sprite.Fill, IsPlay) = (0, origFillValue, false);

    public void PlayForward() => (Enabled, fillTotal, IsPlay) = (true, 0, true);

    protected override void OnUpdate()
    {
        if (!IsPlay)
            return;
        fillTotal += Clock.Delta;
        // With endSecond 2 and a start fill of 1, half a second in gives 0.25 when filling and
        // 0.75 when emptying.
        Sprite.Fill = Dir ? fillTotal / endSecond : origFillValue - fillTotal / endSecond;
        if (Sprite.Fill == (Dir ? 1 : 0))
            (fillTotal, IsPlay, Enabled) = (0, false, false);
    }
}
