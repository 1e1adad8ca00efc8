/*
 * Steps a sprite visual through a list of textures while the component is enabled. Enabling
 * restarts CoPlay, which notes the frame index, shows that frame, switches on the effects matched
 * to the index and waits. Disabling stops the routine and puts back the first texture of the list.
 */
namespace Mewbury.Client.Characters;

/// <summary>An effect that plays when a frame comes up.</summary>
public readonly record struct sSpriteAnimParticle(int matchingIdx, ParticleEmitter particle);

/// <summary>Shows pictures one after another for as long as its node shows.</summary>
public sealed class SpriteAnimation : Component
{
    public const int Endless = -1;
    public const int Stopped = -1;

    public bool gIsReverse;
    public List<Texture> gSpriteList = [];
    public SpriteVisual? gSpriteRenderer;

    /// <summary>The seconds of one pass through all frames.</summary>
    public float gPlayTime;
    public int gMaxLoopCount = Endless;
    public List<sSpriteAnimParticle> gAnimParticleList = [];
    public int gCurrentFrameIdx = Stopped;

    Routine? gPlayCoroutine;

    public Texture GetSprite(int index) => gSpriteList[index];

    public void PlaySpriteAnim() => this.Restart(ref gPlayCoroutine, CoPlay());

    public void StopSpriteAnim()
    {
        if (gPlayCoroutine is null)
            return;
        gPlayCoroutine.Stop();
        gCurrentFrameIdx = Stopped;
        if (gSpriteList is [var first, ..])
            gSpriteRenderer?.Texture = first;
    }

    protected override void OnEnabled() => PlaySpriteAnim();

    protected override void OnDisabled() => StopSpriteAnim();

    IEnumerator CoPlay()
    {
        if (gSpriteList.Count == 0 || gSpriteRenderer is null || gMaxLoopCount == 0)
            yield break;
        // A copy, so changes to gSpriteList show at the next start.
        Texture[] frames = [.. gIsReverse ? Enumerable.Reverse(gSpriteList) : gSpriteList];
        // With 4 frames and a loop count of 2, shown runs from 0 to 7 and the index goes through 0
        // to 3 twice.
        for (int shown = 0; gMaxLoopCount == Endless || shown < gMaxLoopCount * frames.Length; shown++)
        {
            gSpriteRenderer.Texture = frames[gCurrentFrameIdx = shown % frames.Length];
            // An effect on index 0 is held back at the very start and first plays on the second
            // pass.
            foreach (var (frame, effect) in gAnimParticleList)
                if (shown > 0 && frame == gCurrentFrameIdx)
                    effect.Switch(true);
            yield return Wait.Seconds(gPlayTime / frames.Length);
        }
        (gSpriteRenderer.Texture, gCurrentFrameIdx) = (frames[0], Stopped);
    }
}
