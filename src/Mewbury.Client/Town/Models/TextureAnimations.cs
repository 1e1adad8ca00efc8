namespace Mewbury.Client.Town;

/// <summary>Shows one of the first nine cells of a four-by-four sheet.</summary>
public sealed class ChangeTextureOffset : Component
{
    const int Columns = 4;
    const int Cells = 9;
    const float CellSize = 1f / Columns;

    public int _Num;
    public MeshVisual? _rend;
    public float _xGapPixel = 0.001f;
    public float _yGapPixel = 0.001f;

    public void SetTexNumber(int _tmpNum)
    {
        if (_tmpNum == _Num)
            return;
        _Num = _tmpNum;
        ChangeOffset();
    }

    public void ChangeNumber() => SetTexNumber((_Num + 1) % Cells);

    public void ChangeOffset() =>
        _rend?.TextureOffset = new(_Num * CellSize + _xGapPixel, 1 - (_Num / Columns + 1) * CellSize + _yGapPixel);
}

/// <summary>Scrolls the texture of a picture.</summary>
public sealed class UvAnimation_UI : Component
{
    public Picture _Texture = null!;
    public float xSpeedA;
    public float ySpeedA;
    float gOrigianlXSpeed;
    float gOriginalYSpeed;

    public void AnimationStop() => (xSpeedA, ySpeedA) = (0, 0);

    public void AnimationPlay() => (xSpeedA, ySpeedA) = (gOrigianlXSpeed, gOriginalYSpeed);

    protected override void OnCreated() => (gOrigianlXSpeed, gOriginalYSpeed) = (xSpeedA, ySpeedA);

    protected override void OnUpdate() =>
        _Texture.Uv = Area.Around(
            _Texture.Uv.Center + new Vector2(xSpeedA, ySpeedA) * Clock.FixedStep,
            _Texture.Uv.Size
        );
}
