/*
 * Resizes an effect and its direct children over time, and can destroy the effect after a separate
 * countdown. The first frame records start and target sizes from the authored scales, then starts
 * up to two independent routines. Resize moves each scale by the fraction that Step gives, while
 * DestroyLater only counts its own time.
 */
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

    private readonly List<Node> _particleObject = [];
    private readonly List<Vector3> _particleStartSize = [];
    private readonly List<Vector3> _particleTargetSize = [];
    private Vector3 _mainStartSize;
    private Vector3 _mainTargetSize;
    private bool _shutdown;
    private bool _destroy;

    /// <summary>
    /// An axis that does not change is set back to its start size on every pass.
    /// </summary>
    public float ParticleSizeFloat(float size, float start, float target, bool changes) =>
        changes ? size + (target - size) * Step : start;

    /// <summary>
    /// Dividing by the time left, not the whole time, makes the motion even. From 0 to 1 in one
    /// second at 0.25 a frame, the first step covers a quarter of the gap and the next a third of
    /// the rest, reaching 0.25 and then 0.5. The clamp keeps a long last frame from overshooting.
    /// </summary>
    private float Step => Maths.Clamp01(Clock.Delta / _overTime);

    protected override void OnFirstFrame()
    {
        _effect.SetActive(false);
        var scale = _effect.LocalScale;
        (_mainStartSize, _mainTargetSize) = (scale * _mainSize, scale * _targetSize);
        _effect.LocalScale = _mainStartSize;
        foreach (var child in _effect.Children)
        {
            _particleObject.Add(child);
            // Read before the child is shrunk or grown below, so both sizes derive from the
            // authored scale: 2 with a main size of 0.5 and a target of 3 starts at 1 and ends at
            // 6.
            _particleTargetSize.Add(child.LocalScale * _targetSize);
            child.LocalScale *= _mainSize;
            _particleStartSize.Add(child.LocalScale);
        }
        if (_overTime > 0)
            Run(Resize());
        if (_destroyTime > 0)
            Run(DestroyLater());
        // Shown only now, when the start sizes are in place.
        _effect.SetActive(true);
    }

    private IEnumerator Resize()
    {
        while (!_shutdown)
        {
            foreach (var (i, child) in _particleObject.Index())
                child.LocalScale = Towards(
                    child.LocalScale,
                    _particleStartSize[i],
                    _particleTargetSize[i],
                    _sizeX,
                    _sizeY,
                    _sizeZ
                );
            _effect.LocalScale = Towards(_effect.LocalScale, _mainStartSize, _mainTargetSize, _size, _size, _size);
            _overTime -= Clock.Delta;
            // Tested after the pass, so the frame that uses up the time still applies its step.
            _shutdown = _overTime < 0;
            yield return null;
        }
    }

    private IEnumerator DestroyLater()
    {
        while (!_destroy)
        {
            _destroyTime -= Clock.Delta;
            if (_destroyTime < 0)
            {
                _effect.Destroy();
                _destroy = true;
            }
            yield return null;
        }
    }

    private Vector3 Towards(Vector3 now, Vector3 start, Vector3 target, bool x, bool y, bool z) =>
        new(
            ParticleSizeFloat(now.X, start.X, target.X, x),
            ParticleSizeFloat(now.Y, start.Y, target.Y, y),
            ParticleSizeFloat(now.Z, start.Z, target.Z, z)
        );
}
