namespace Mewbury.Client.Production;

/// <summary>Something on a ring that is dragged over the town.</summary>
public abstract class RingItem : DragItem
{
    protected const float Size = 165;

    public int farmProductIndex;
    public int farmUiIndex;

    protected Picture gMtrlTexture = null!;
    protected Label gCountLabel = null!;
    protected Label gUnlockLabel = null!;
    protected Node gEvent = null!;

    public void Init()
    {
        StopDragging();
        (Interactable, IsPressed) = (true, false);
    }

    public override void OnPress(bool pressed)
    {
        bool wasTapped = IsPressed && !IsDragging;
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

    protected override void OnDragDropEnd()
    {
        IsPressed = false;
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

    protected void ShowLocked(bool isLocked, int? level = null)
    {
        gMtrlTexture.Color = isLocked ? ProductionSprites.Locked : Color.White;
        gCountLabel.SetActive(!isLocked);
        gUnlockLabel.SetActive(level is not null);
        gUnlockLabel.Text = $"Lv.{level}";
    }

    protected Widget Face(string name, Piece button) =>
        Box(
                Size,
                Size,
                gMtrlTexture = Picture(116),
                gCountLabel = Outlined("0", 36).At(43, -50),
                gUnlockLabel = Outlined("Lv.0", 36).At(0, 0),
                button,
                gEvent = ProductionSprites.EventMark()
            )
            .Named(name)
            .With(out HitArea _)
            .At(0, 0);
}
