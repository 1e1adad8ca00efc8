namespace Mewbury.Client.Adventure;

/// <summary>A stage of the animal board: closed under its cover, or open; a tap shows its price, and a second buys it.</summary>
public sealed class AnimalDungeonStageItem : Element
{
    public Qz_IntDelegate? buyStageCallback;
    public Qz_IntDelegate? clickCallback;
    public Action<int, bool>? openCallback;
    public int stageIndex;
    public bool openState;
    public Node maskObj = null!;
    public Node rectObj = null!;
    public Button buyStageBtn = null!;
    public Button okBuyStageBtn = null!;
    public Label costLabel = null!;
    public Node btnKeyObj = null!;
    public Node btnCashObj = null!;
    public Node gameObject => Node;
    Routine? Co_OpenStageAni;

    public void ShowOpen(bool isOpen)
    {
        HideBtn();
        openState = isOpen;
        rectObj.SetActive(!isOpen);
        maskObj.SetActive(isOpen);
    }

    public void HideBtn()
    {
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
    }

    public void BuyStageBtnClick()
    {
        buyStageBtn.Node.SetActive(false);
        okBuyStageBtn.Node.SetActive(true);
    }

    public void OkBuyStageBtnClick()
    {
        okBuyStageBtn.Node.SetActive(false);
        if (!openState)
            buyStageCallback?.Invoke(stageIndex);
    }

    public void OpenStage(bool withGems)
    {
        Co_OpenStageAni?.Stop();
        Co_OpenStageAni = Run(CoOpenStageAni(withGems));
    }

    IEnumerator CoOpenStageAni(bool withGems)
    {
        rectObj.SetActive(false);
        maskObj.SetActive(true);
        yield return null;
        openState = true;
        AnimalManager.Instance.OpenAnimalDungeonStage(stageIndex);
        openCallback?.Invoke(stageIndex, withGems);
    }
}
