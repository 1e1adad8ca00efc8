/*
 * Small motions that start by themselves on the first frame and repeat as endless coroutines, and
 * a receiver that plays particles when called. Hamster and RandomMotion need an AnimationSpeed on
 * their node and choose clips by index through it, while JarEffect moves the node itself.
 */
namespace Mewbury.Client.Town;

/// <summary>Rests, climbs into its wheel, runs and climbs out again, for ever.</summary>
public sealed class Hamster : Component
{
    const float ClimbFade = 0.1f;

    /// <summary>
    /// Picks anew at each use. The value 3 fills three of the six places, which makes it the
    /// likeliest wait.
    /// </summary>
    static Wait AWhile => Wait.Seconds(Dice.Pick<float>([2, 4, 3, 6, 3, 3]));

    protected override void OnFirstFrame() => Run(Cycle(Node.Require<ClipPlayer>(), Node.Require<AnimationSpeed>()));

    static IEnumerator Cycle(ClipPlayer myAnim, AnimationSpeed myAnimSpeed)
    {
        // The cycle goes on only when the player stops playing, so clips 2 and 4 must not loop.
        var clipEnd = Wait.While(() => myAnim.IsPlaying);
        while (true)
        {
            // Clip 1 rests, 2 climbs in, 3 runs and 4 climbs out. The speed list needs at least
            // five entries, or AnimationSpeed stops the player instead.
            myAnimSpeed.AnimPlay(1);
            yield return AWhile;
            myAnimSpeed.AnimCrossFade(2, ClimbFade);
            yield return clipEnd;
            myAnimSpeed.AnimPlay(3);
            yield return AWhile;
            myAnimSpeed.AnimPlay(4);
            yield return clipEnd;
        }
    }
}

/// <summary>Changes to a random clip every few seconds, and blinks if it has eyes.</summary>
public sealed class RandomMotion : Component
{
    const float BlinkSeconds = 0.1f;

    /// <summary>Open eyes, then closed ones.</summary>
    public Texture[] tex_eye = [];
    public MeshVisual? gMeshRenderer;

    protected override void OnFirstFrame()
    {
        Run(Fidget(Node.Require<AnimationSpeed>()));
        if (gMeshRenderer is not null)
            Run(Blink(gMeshRenderer));
    }

    static IEnumerator Fidget(AnimationSpeed gAnimSpeed)
    {
        // Counted once at the start, so speeds added later are not chosen.
        int clips = gAnimSpeed.list.Count;
        while (true)
        {
            yield return Wait.Seconds(Dice.Pick<float>([3, 3, 6, 3, 3]));
            gAnimSpeed.AnimCrossFade(Dice.Range(0, clips), 1);
        }
    }

    IEnumerator Blink(MeshVisual eyes)
    {
        while (true)
        {
            // Needs two textures as soon as a renderer is set. The eyes stay open for 1 to 3
            // seconds and closed for a tenth of one.
            eyes.Texture = tex_eye[0];
            yield return Wait.Seconds(Dice.Pick<float>([1, 2, 3]));
            eyes.Texture = tex_eye[1];
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

/// <summary>Hops between three positions.</summary>
public sealed class JarEffect : Component
{
    const int Positions = 3;
    const float HopSeconds = 0.5f;

    public List<Vector3> gPosList = [];
    public int gIdx;

    protected override void OnFirstFrame() => Run(Hop());

    IEnumerator Hop()
    {
        while (true)
        {
            // The list needs three positions. The index moves on before the wait, so it already
            // names the next hop: 0, 1, 2, then 0 again.
            Node.LocalPosition = gPosList[gIdx];
            gIdx = (gIdx + 1) % Positions;
            yield return Wait.Seconds(HopSeconds);
        }
    }
}

/// <summary>Plays particles when a clip asks for them.</summary>
public sealed class SpriteAnimReceiver : Component
{
    public ParticleEmitter? pt_show;

    public void ShowParticle() => pt_show?.Play();
}
