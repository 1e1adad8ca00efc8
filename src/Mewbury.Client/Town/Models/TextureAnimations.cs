namespace Mewbury.Client.Town;

/// <summary>Shows one of the first nine cells of a four-by-four sheet.</summary>
public sealed class ChangeTextureOffset : Component
{
    const int Columns = 4;
    const int Cells = 9;
    const float CellSize = 1f / Columns;

    public int _Num;
    public float _xOffset;
    public int _yNum;
    public float _yOffset;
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

    /// <summary>Shows the cell of the sheet: four to a row, the rows counted from the top.</summary>
    public void ChangeOffset()
    {
        _yNum = _Num / Columns;
        _xOffset = _Num * CellSize + _xGapPixel;
        _yOffset = 1 - (_yNum + 1) * CellSize + _yGapPixel;
        _rend?.TextureOffset = new(_xOffset, _yOffset);
    }
}

/// <summary>Holds the scroll of a model's texture for its material, which does the scrolling itself.</summary>
public sealed class UvAnimation : Component
{
    public MeshVisual? _material;
    public Vector2 _texOffset1;
    public Vector2 _texOffset2;
    public float xSpeedA;
    public float ySpeedA;
    public float xSpeedB;
    public float ySpeedB;

    protected override void OnFirstFrame() => _material = Node.Get<MeshVisual>();
}

/// <summary>Scrolls the texture of a picture.</summary>
public sealed class UvAnimation_UI : Component
{
    public Picture _Texture = null!;

    /// <summary>The part of the texture that the picture shows.</summary>
    public Area _TexRect;
    public float xSpeedA;
    public float ySpeedA;
    float gOrigianlXSpeed;
    float gOriginalYSpeed;

    public void AnimationStop() => (xSpeedA, ySpeedA) = (0, 0);

    public void AnimationPlay() => (xSpeedA, ySpeedA) = (gOrigianlXSpeed, gOriginalYSpeed);

    protected override void OnCreated() => (gOrigianlXSpeed, gOriginalYSpeed) = (xSpeedA, ySpeedA);

    protected override void OnFirstFrame() => _TexRect = _Texture.Uv;

    protected override void OnUpdate() =>
        _Texture.Uv = _TexRect = Area.Around(
            _TexRect.Center + new Vector2(xSpeedA, ySpeedA) * Clock.FixedStep,
            _TexRect.Size
        );
}
