namespace Mewbury.Client.UI;

/// <summary>Starts an effect at one size, takes it and its children to another, and destroys it after a time.</summary>
public sealed class ParticleScaleChange : Component
{
    public Node _effect = null!;

    /// <summary>The seconds that the resizing has left; with none the effect keeps its start size.</summary>
    public float _overTime;

    /// <summary>0 leaves the effect alive.</summary>
    public float _destroyTime;
    public float _mainSize = 1;
    public float _targetSize = 1;

    /// <summary>Whether the effect itself is resized, and along which axes its children are.</summary>
    public bool _size,
        _sizeX,
        _sizeY,
        _sizeZ;

    private readonly List<(Node Part, Vector3 Target)> parts = [];

    public float ParticleSizeFloat(float size, float start, float target, bool changes) =>
        changes ? size + (target - size) * Step : start;

    private float Step => Maths.Clamp01(Clock.Delta / _overTime);

    protected override void OnFirstFrame()
    {
        Begin(_effect, new(Factor(_size)));
        foreach (var child in _effect.Children)
            Begin(child, new(Factor(_sizeX), Factor(_sizeY), Factor(_sizeZ)));
        _effect.SetActive(true);
        if (_destroyTime > 0)
            _effect.Destroy(_destroyTime);

        float Factor(bool changes) => changes ? _targetSize : _mainSize;
    }

    protected override void OnUpdate()
    {
        if (_overTime <= 0 || !_effect.Exists())
            return;
        foreach (var (part, target) in parts)
            part.LocalScale = Vector3.Lerp(part.LocalScale, target, Step);
        _overTime -= Clock.Delta;
    }

    private void Begin(Node part, Vector3 targetFactor)
    {
        parts.Add((part, part.LocalScale * targetFactor));
        part.LocalScale *= _mainSize;
    }
}
