/*
 * Switches a crafting shop between its idle clip, state 0, and its working clip, state 1, and
 * scrolls a texture while it works. Play sets the clip and the scroll speed together, and OnUpdate
 * applies the speed. The particle effects are switched separately.
 */
namespace Mewbury.Client.Town;

/// <summary>The idle and the working look of a crafting shop.</summary>
public sealed class CraftFieldUnit : Component
{
    public List<ParticleEmitter> gNormalPartcleList = [];
    public List<ParticleEmitter> gSpecialPartcleList = [];
    public ClipPlayer? gAnimation;
    public List<ClipState> gAnimStateList = [];
    public MeshVisual? gRenderer;
    public float gActionXSpeed;
    public float gActionYSpeed;
    public List<float> gAnimSpeedList = [];
    Vector2 scrollSpeed;

    public void PlayIdleAnim() => Play(0, Vector2.Zero);

    public void PlayActionAnim() => Play(1, new(gActionXSpeed, gActionYSpeed));

    public void NormalParticleOn() => gNormalPartcleList.ForEach(effect => effect.Play());

    public void NormalParticleOff() => gNormalPartcleList.ForEach(effect => effect.Stop());

    public void SpecialParticleOn() => gSpecialPartcleList.ForEach(effect => effect.Play());

    public void SpecialParticleOff() => gSpecialPartcleList.ForEach(effect => effect.Stop());

    protected override void OnCreated()
    {
        gAnimation = Node.Get<ClipPlayer>();
        // States that are already set are kept. Otherwise there is one for each speed, so the
        // working clip needs a second speed in gAnimSpeedList.
        if (gAnimStateList.Count == 0)
            gAnimStateList = gAnimation?.StatesAt(gAnimSpeedList) ?? [];
        PlayIdleAnim();
    }

    /// <summary>
    /// The speed is per second. Going idle halts the texture where it is and does not move it back.
    /// </summary>
    protected override void OnUpdate() => gRenderer?.TextureOffset += scrollSpeed * Clock.Delta;

    void Play(int state, Vector2 scroll)
    {
        scrollSpeed = scroll;
        gAnimation?.Restart(gAnimStateList.ElementAtOrDefault(state));
    }
}
