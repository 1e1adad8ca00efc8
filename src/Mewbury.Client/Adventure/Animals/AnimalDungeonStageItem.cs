/*
 * Runs one square of the board through a purchase in two taps and then its opening. A tap on the
 * face only reports stageIndex through clickCallback; ShowPrice brings up the price button, which
 * gives way to the confirm button, and that one asks for the purchase through buyStageCallback.
 * Nothing opens here until OpenStage is called, which plays the check's growth, tells the
 * AnimalManager and reports through openCallback. The owner sets stageIndex and the callbacks, and
 * ShowOpen puts the square into either resting state.
 */
namespace Mewbury.Client.Adventure;

/// <summary>A stage of the animal board: closed under its cover, or open; a tap shows its price, and a second buys it.</summary>
public sealed class AnimalDungeonStageItem : Component
{
    public const string Path = PanelNames.SharedFolder + "AnimalDungeonStageItemPrefab";
    public const float SlotSize = 150;
    const float OpenSeconds = 0.3f;
    const float ButtonSeconds = 0.25f;

    // The price sits on the lower part of its stage like a tag, leaving the stage itself to be tapped again.
    const float PriceTagY = -SlotSize / 3;
    const float PriceWidth = SlotSize - 20;

    public Qz_IntDelegate? buyStageCallback;
    public Qz_IntDelegate? clickCallback;
    public Qz_IntBoolDelegate? openCallback;
    public int stageIndex;
    public bool openState;
    /// <summary>
    /// maskObj and maskTr are the same node, the check icon, so what hides the one also hides what
    /// the other scales.
    /// </summary>
    public Node maskObj = null!;
    public Node maskTr = null!;
    public ScaleTween maskTweenScale = null!;
    public Node rectObj = null!;
    public Listener clickListener = null!;
    public Button buyStageBtn = null!;
    public Button okBuyStageBtn = null!;
    public Label costLabel = null!;
    public Node btnKeyObj = null!;
    public Node btnCashObj = null!;
    public AlphaTween btnTweenAlpha = null!;
    public ScaleTween btnTweenScale = null!;
    public Node gameObject => Node;
    Routine? Co_OpenStageAni;

    [Template(Path)]
    Node Layout()
    {
        var cover = Icon("paw-prints", 90);
        var open = Icon(Skin.Check, 70).Tinted(Theme.Good);
        open.WithTween(out maskTweenScale, OpenSeconds);
        maskTweenScale.From = new Vector3(0.3f);
        var key = Icon("old-key", 36);
        var gem = Icon(Prices.GemIcon, 36).Hidden();
        buyStageBtn = Button(Tone.Go, BuyStageBtnClick, Row(4, key, gem, costLabel = Lettering("1", 30)))
            .Wide(PriceWidth)
            .Hidden();
        buyStageBtn.WithTween(out btnTweenScale, ButtonSeconds).WithTween(out btnTweenAlpha, ButtonSeconds);
        (btnTweenScale.From, btnTweenAlpha.From) = (new Vector3(0.6f), 0);
        okBuyStageBtn = SmallButton(Texts.TapToConfirm, Tone.Warm, OkBuyStageBtnClick).Hidden();
        (rectObj, maskObj, maskTr, btnKeyObj, btnCashObj) = (cover.Node, open.Node, open.Node, key.Node, gem.Node);
        var face = Kit.Slot(SlotSize, cover, open.Hidden());
        clickListener = face.Node.Listen();
        clickListener.Clicked = _ => StageClick();
        return Stack(face, buyStageBtn.At(0, PriceTagY), okBuyStageBtn.At(0, PriceTagY)).Named("Stage").Node;
    }

    public void ShowOpen(bool isOpen)
    {
        HideBtn();
        openState = isOpen;
        rectObj.SetActive(!isOpen);
        maskObj.SetActive(isOpen);
        // The opening tween starts the check at 0.3 of its size, so a square set straight to open
        // needs its full size put back.
        maskTr.LocalScale = Vector3.One;
    }

    /// <summary>Shows or hides the opened look, as the guide over the board wants it.</summary>
    public void SetMaskObjState(bool shown) => maskObj.SetActive(shown && openState);

    public void HideBtn()
    {
        // The tweens stop before size and opacity are restored; a fade still running could
        // otherwise write over them and leave the button small or faint.
        btnTweenScale.Enabled = btnTweenAlpha.Enabled = false;
        buyStageBtn.Node.LocalScale = Vector3.One;
        btnTweenAlpha.Value = 1;
        buyStageBtn.Node.SetActive(false);
        okBuyStageBtn.Node.SetActive(false);
    }

    public void StageClick() => clickCallback?.Invoke(stageIndex);

    public void ShowPrice(int price, bool withGems)
    {
        costLabel.Text = $"{price}";
        btnKeyObj.SetActive(!withGems);
        btnCashObj.SetActive(withGems);
        buyStageBtn.Node.SetActive(true);
        okBuyStageBtn.Node.SetActive(false);
        // Both tweens go back to their start first, so the button grows from 0.6 and fades in each
        // time a price is shown, not only the first.
        foreach (var tween in (Tween[])[btnTweenScale, btnTweenAlpha])
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
    }

    public void BuyStageBtnClick()
    {
        buyStageBtn.Node.SetActive(false);
        okBuyStageBtn.Node.SetActive(true);
    }

    /// <summary>
    /// The state is checked again because the stage may have opened while the confirm button was
    /// up, and it must not be bought twice.
    /// </summary>
    public void OkBuyStageBtnClick()
    {
        okBuyStageBtn.Node.SetActive(false);
        if (!openState)
            buyStageCallback?.Invoke(stageIndex);
    }

    public void OpenStage(bool withGems)
    {
        // Stopping an opening that still waits for its next frame keeps it from reporting as well
        // as the new one.
        Co_OpenStageAni?.Stop();
        Co_OpenStageAni = Run(CoOpenStageAni(withGems));
    }

    IEnumerator CoOpenStageAni(bool withGems)
    {
        rectObj.SetActive(false);
        maskObj.SetActive(true);
        maskTweenScale.ResetToStart();
        maskTweenScale.PlayForward();
        // The look changes a frame before openState does, so SetMaskObjState still counts the
        // stage as closed until the manager is about to be told.
        yield return null;
        openState = true;
        AnimalManager.Instance.OpenAnimalDungeonStage(stageIndex);
        openCallback?.Invoke(stageIndex, withGems);
    }
}
