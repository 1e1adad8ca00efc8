namespace Mewbury.Client.Production;

/// <summary>Something on a ring that is dragged over the town.</summary>
public abstract class RingItem : DragItem
{
    protected const float Size = 165;
    const float GlowScale = 1.5f;
    const float CountSeconds = 0.2f;
    const float CountRise = 30;
    static readonly Vector2 CountPlace = new(43, -50);

    public int farmProductIndex;
    public int farmUiIndex;

    /// <summary>Where the item rested when it was pressed; a drag that ends puts it back there.</summary>
    public Vector3 oriPos;

    /// <summary>The glow under the item while it is carried over the town.</summary>
    protected Sprite dragItemSprite = null!;
    protected Picture gMtrlTexture = null!;
    protected Label gCountLabel = null!;

    /// <summary>Brings the count back up under the item when it is let go.</summary>
    protected PositionTween numTween = null!;
    protected Label gUnlockLabel = null!;
    protected Node gEvent = null!;

    public void Init()
    {
        StopDragging();
        (Interactable, IsPressed, ReturnsHome) = (true, false, false);
        dragItemSprite.SetActive(false);
    }

    public override void OnPress(bool pressed)
    {
        bool wasTapped = IsPressed && !IsDragging;
        if (pressed && !IsPressed)
            oriPos = Node.LocalPosition;
        if (pressed && !(Interactable && Grab()))
            return;
        base.OnPress(pressed);
        if (!pressed && wasTapped)
            LetGo();
    }

    /// <summary>Hides the season event's mark, or leaves it to the event.</summary>
    public void SetEventIcon(bool isActive, int product = 0)
    {
        gEvent.SetActive(false);
        if (isActive)
            SeasonEventManager.Instance.CheckIsEventPointMaterial(product, gEvent);
    }

    /// <summary>Begins the gesture; false refuses it.</summary>
    protected abstract bool Grab();

    /// <summary>The press has ended without a drag.</summary>
    protected abstract void LetGo();

    public abstract void ProductItemDragCancel();

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        dragItemSprite.SetActive(true);
    }

    protected override void OnDragDropEnd()
    {
        IsPressed = false;
        Node.LocalPosition = oriPos;
        dragItemSprite.SetActive(false);
        ProductItemDragCancel();
    }

    // A ring that closes under the finger must not leave the town sweeping.
    protected override void OnDisabled()
    {
        bool wasHeld = IsPressed && !IsDragging;
        base.OnDisabled();
        if (wasHeld)
            LetGo();
    }

    /// <summary>Shows the count, rising into place, or hides it while the item is held.</summary>
    protected void ShowCount(bool shown)
    {
        gCountLabel.SetActive(shown);
        if (!shown)
            return;
        (numTween.From, numTween.To) = (new(CountPlace.X, CountPlace.Y - CountRise, 0), new(CountPlace, 0));
        numTween.Restart();
    }

    protected void ShowLocked(bool isLocked, int? level = null)
    {
        gMtrlTexture.Color = isLocked ? ProductionSprites.Locked : Color.White;
        gCountLabel.SetActive(!isLocked);
        gUnlockLabel.SetActive(level is not null);
        gUnlockLabel.Text = Lang.Text(Texts.LevelShort, level);
    }

    /// <summary>The item's picture and labels, with what the kind of item lays over them.</summary>
    protected Widget Face(string name, params Piece[] over) =>
        Box(
                Size,
                Size,
                [
                    dragItemSprite = Sprite(Skin.Glow, Size * GlowScale, Size * GlowScale).Hidden(),
                    gMtrlTexture = Picture(116),
                    gCountLabel = Outlined("0", 36)
                        .At(CountPlace.X, CountPlace.Y)
                        .WithTween(out numTween, CountSeconds),
                    gUnlockLabel = Outlined("Lv.0", 36).At(0, 0),
                    .. over,
                    gEvent = ProductionSprites.EventMark(),
                ]
            )
            .Named(name)
            .With(out HitArea _)
            .At(0, 0);
}
