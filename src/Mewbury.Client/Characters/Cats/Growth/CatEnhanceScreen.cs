namespace Mewbury.Client.Characters;

/// <summary>What growing and evolving share: the price, the request in flight, and the spark that flies to the cat.</summary>
public abstract class CatEnhanceScreen : Component, QzUIPanelInterface
{
    public s_UserHeroData gUserHeroData;

    protected sEnergyUIData gEnergyUIData = null!;

    /// <summary>The effects are playing.</summary>
    protected bool gIsProductioning;
    protected bool gIsServerCall;

    readonly MtrlAlertPopupUIData gMtrlAlertPopupUIData = new();

    /// <summary>The alerts opened from this screen; each opening of the screen closes them.</summary>
    readonly List<QzUIPanelInterface> gUIActiveList = [];
    CostRow goldRow = null!,
        gemRow = null!;

    /// <summary>The block of the material and gold that the screen's step takes, with its button.</summary>
    protected abstract sNeedGrowEvolMtrlUIData Need { get; set; }

    protected static UserDataManager User => UserDataManager.Instance;
    protected static GameDataManager Data => GameDataManager.Instance;
    protected bool IsBusy => gIsProductioning || gIsServerCall;

    public void UpdateGoldCash()
    {
        goldRow.Show(User.GetGold);
        gemRow.Show(User.GetCash);
    }

    public void ShowPopup(UIPanelCatGrow.eAlertPopupType alertType)
    {
        gMtrlAlertPopupUIData.Open(alertType, Data.MaterialDataByIndex(Data.gCatUpgradeMtrlIdx));
        if (!gUIActiveList.Contains(gMtrlAlertPopupUIData))
            gUIActiveList.Add(gMtrlAlertPopupUIData);
    }

    /// <summary>Pays for what the screen does, once the button finds gold and materials enough.</summary>
    public abstract void Confirm();

    public void ExitBtnClick()
    {
        if (IsBusy)
            return;
        UIPanelCatProfile.NAGet().StartUI(gUserHeroData.index);
        Leave();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    protected void Begin(int guid)
    {
        gIsServerCall = gIsProductioning = false;
        gUIActiveList.ForEach(alert => alert.SystemCloseCall());
        Node.SetLocalZ(CatScreens.OverScreenZ);
        gUserHeroData = User.GetUserHeroDataByUserIndex(guid);
        UIPanelCatProfile.NAGet().StepAside();
        UpdateGoldCash();
    }

    protected void Leave()
    {
        User.ClearAllFocusHero();
        this.Close();
    }

    protected void Pay(int gold, int materials)
    {
        User.AddGold(-gold, true);
        Data.DeleteMaterialInven(Data.gCatUpgradeMtrlIdx, materials);
        UpdateGoldCash();
        UIPanelCatManager.Get().gUpdateState = UIPanelCatManager.eManagerUpdateState.UPDATE;
    }

    protected Node Effect(ref Node? effect, string name) => CatScreens.Effect(this, ref effect, name);

    /// <summary>A spark gathers on the material, flies to a portrait and bursts there.</summary>
    protected IEnumerator SendSpark(Node[] startMoveEnd, Node portrait, float gatherSeconds, float flightSeconds)
    {
        var (start, spark, end) = (startMoveEnd[0], startMoveEnd[1], startMoveEnd[2]);
        Node source = Need.mtrlTex;
        Sfx.Play(Sounds.EnchantStarts);
        yield return start.ShowAt(source).ShowFor(gatherSeconds);
        spark.ShowAt(source);
        yield return CatScreens.Over(
            flightSeconds,
            share => spark.Position = Vector3.Lerp(source.Position, portrait.Position, share)
        );
        end.ShowAt(portrait);
    }

    protected Node Frame(int title, eUiTutorialGuideType guide, Piece body)
    {
        Need = new();
        var window = Window(
            title,
            ExitBtnClick,
            Row(28, Space(), goldRow = CostRow("icon_gold", 30), gemRow = CostRow("icon_cash", 30)),
            body,
            Need.Holder,
            CatScreens.Help(GuidBtnClick)
        );
        Need.growEvolBtnUIData.mobj = window;
        return window;

        void GuidBtnClick()
        {
            if (!gIsProductioning)
                CatScreens.OpenGuide(guide);
        }
    }
}
