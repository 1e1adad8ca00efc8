namespace Mewbury.Client.Characters;

/// <summary>A prop whose effects are switched together.</summary>
public abstract class SparklingProp : Component
{
    public List<ParticleEmitter> gParticleList = [];

    public void ParticleOnOff(bool isOn) => gParticleList.ForEach(effect => effect.Switch(isOn));
}

/// <summary>A lamp hung at a place.</summary>
public sealed class Lamp : SparklingProp;

/// <summary>A tool whose effects play while a cat holds it.</summary>
public sealed class CatWorkTool : SparklingProp;

/// <summary>Shows one of several pictures.</summary>
public sealed class ChangeSprite : Component
{
    public List<Texture> gSpriteList = [];

    SpriteVisual? gSpriteRenderer;

    public void SetSprite(int index)
    {
        if (gSpriteList.ElementAtOrDefault(index) is { } picture)
            gSpriteRenderer?.Texture = picture;
    }

    protected override void OnCreated() => gSpriteRenderer = Node.Get<SpriteVisual>();
}

/// <summary>A basket whose handle swings with the height of a bone.</summary>
public sealed class Basket : Component
{
    const float RollAtGround = 310;
    const float RollPerUnit = 1000;

    public Node gMyBone = null!;
    public Node gTargetBone = null!;
    public bool gIsMotionStart;

    public void MotionStart() => gIsMotionStart = true;

    public void MotionFinish() => gIsMotionStart = false;

    protected override void OnUpdate()
    {
        if (gIsMotionStart)
            gMyBone.LocalEuler = new(0, 0, RollAtGround - RollPerUnit * gTargetBone.Position.Y);
    }
}

/// <summary>Passes the events of a moving part's clips on to the rest place that it belongs to.</summary>
public sealed class SceneCues : Component
{
    public static ClipEvent At(float seconds, Action<CatRestPlace> cue) => new(seconds, nameof(Cue), cue);

    public void Cue(Action<CatRestPlace> cue) => cue(Node.GetInParents<CatRestPlace>()!);
}
