namespace Mewbury.Client.Characters;

/// <summary>
/// What the game knows of the draws between two replies: the hotel's record and its free draws, the observatory's
/// record, the cats for sale with their refresh timers, and the event draws that are running.
/// </summary>
public partial class QzGachaManager : QzSingleton<QzGachaManager>
{
    /// <summary>The free draws are counted afresh after a day of play.</summary>
    const float FreeResetSeconds = 86400;

    public Qz_IntDelegate? FreeTimeCount;
    public Qz_IntDelegate? FreeCashTimeCount;

    s_UserGachaData userGachaData;
    bool freeGoldGachaTimeUpdate;
    float freeUpdateTime;
    bool freeCashGachaTimeUpdate;
    float freeCashUpdateTime;
    bool freeGoldGacha;
    bool freeCashGacha;
    List<s_InnSellHeroData> innSellHeroList = [];
    DateTime innHeroResetTime;
    Routine? Co_InnHeroResetTimer;
    bool isFirstSet;
    bool isResetList;

    /// <summary>2 while the inn's model shows the visiting seller; the hotel then opens on its sale tab.</summary>
    public int InnBallonType;
    public int InnHeroResetAdLevel;
    public int InnHeroResetAdCount;
    public int InnHeroResetAdMaxCount;
    public DateTime InnHeroResetAdCoolTime;
    Routine? Co_InnHeroResetAdCooltime;

    public Dictionary<int, s_EventGachaData> EventGachaDataTable = [];

    /// <summary>The event draws that the server reported as running, in its order.</summary>
    public List<int> ActiveEventGachaIndex = [];
    public sObservatoryData gUserOservatoryData;

    static GameTimeManager ServerClock => GameTimeManager.Instance;

    public s_UserGachaData UserGachaData
    {
        get => userGachaData;
        set
        {
            userGachaData = value;
            (freeUpdateTime, freeGoldGachaTimeUpdate, freeGoldGacha) = FreeDraw(
                value.goldFreeUseCount,
                value.goldFreeMaxCount,
                value.goldCuponWaitTime
            );
            FreeGachaCheck();
            (freeCashUpdateTime, freeCashGachaTimeUpdate, freeCashGacha) = FreeDraw(
                value.cashFreeUseCount,
                value.cashFreeMaxCount,
                value.cashCuponWaitTime
            );
            FreeGachaCheck();
        }
    }

    public bool FreeGoldGacha
    {
        get => freeGoldGacha;
        set
        {
            freeGoldGacha = value;
            FreeGachaCheck();
        }
    }

    public bool FreeCashGacha
    {
        get => freeCashGacha;
        set
        {
            freeCashGacha = value;
            FreeGachaCheck();
        }
    }

    public bool CheckFreeGoldGachaCount => userGachaData.goldFreeUseCount < userGachaData.goldFreeMaxCount;

    public bool CheckFreeCashGachaCount => userGachaData.cashFreeUseCount < userGachaData.cashFreeMaxCount;

    public List<s_InnSellHeroData> InnSellHeroList
    {
        get => innSellHeroList;
        set => innSellHeroList = value;
    }

    public DateTime InnHeroResetTime
    {
        get => innHeroResetTime;
        set
        {
            innHeroResetTime = value;
            if (Here.IsOwnTown)
                GameUtilManager.Instance.AddLocalPushDataForPushType(e_LocalPushType.HEROHOTEL_RESETHERO, value);
        }
    }

    public TimeSpan RemainInnHeroResetTime => ServerClock.RemainTimeSpanFromSystemDateTime(innHeroResetTime);

    /// <summary>The first value set after <see cref="Init"/> only arms the flag.</summary>
    public bool IsResetList
    {
        get => isResetList;
        set
        {
            if (isFirstSet)
                isResetList = value;
            else
                isFirstSet = true;
            var user = UserDataManager.Instance;
            if (user.SellHeroResetState)
                FreeGachaCheck();
            user.SellHeroResetState = true;
        }
    }

    public void Init() => isFirstSet = false;

    protected override void OnUpdate()
    {
        float dt = Clock.Delta;
        userGachaData.freeResetTime -= dt;
        if (userGachaData.freeResetTime <= 0)
            GachaMainUiFreeAllUpdate();
        if (freeGoldGachaTimeUpdate && CountDown(ref freeUpdateTime, dt, FreeTimeCount))
        {
            (freeGoldGachaTimeUpdate, freeGoldGacha) = (false, true);
            FreeGachaCheck();
        }
        if (freeCashGachaTimeUpdate && CountDown(ref freeCashUpdateTime, dt, FreeCashTimeCount))
        {
            (freeCashGachaTimeUpdate, freeCashGacha) = (false, true);
            FreeGachaCheck();
        }
    }

    /// <summary>Both free draws are there again, as at the start of a day.</summary>
    public void GachaMainUiFreeAllUpdate()
    {
        userGachaData.goldFreeUseCount = userGachaData.cashFreeUseCount = 0;
        userGachaData.freeResetTime = FreeResetSeconds;
        (freeGoldGacha, freeCashGacha, freeGoldGachaTimeUpdate) = (true, true, false);
        FreeGachaCheck();
    }

    public void GachaMainUiFreeUpdate() => FreeGachaCheck();

    /// <summary>Shows or removes the marks of a free draw on the hotel's tab and at the inn.</summary>
    public void FreeGachaCheck()
    {
        Hotel?.SetGachaTapNewMark(false);
        if (!StateManager.Instance.IsTownLoaded && isResetList)
            return;
        if (freeGoldGacha || freeCashGacha)
            FreeGachaEnable();
        else
            FreeGachaDisable();
    }

    public void FreeGachaEnable()
    {
        if (!Here.IsOwnTown || (SkinnedInn ?? Inn) is not { } inn || !inn.cur_Prefab.Exists())
            return;
        inn.Object.ShowNewHeroVisit();
        if (freeGoldGacha || freeCashGacha)
            Hotel?.SetGachaTapNewMark(true);
    }

    /// <summary>Takes the visit mark off the inn, and off its skin's model when it wears one.</summary>
    public void FreeGachaDisable()
    {
        if (!StateManager.Instance.IsTownLoaded || !Here.IsOwnTown)
            return;
        if (Inn is not { } inn || !inn.cur_Prefab.Exists())
            return;
        inn.Object.DeleteNewHeroVisit();
        if (SkinnedInn is { } skinned && skinned != inn && skinned.cur_Prefab.Exists())
            skinned.Object.DeleteNewHeroVisit();
        if (!freeGoldGacha && !freeCashGacha)
            Hotel?.SetGachaTapNewMark(false);
    }

    public void StartResetInnHeroTimer()
    {
        StopResetInnHeroTimer();
        Co_InnHeroResetTimer = Run(CoResetInnHeroTimer());
    }

    public void StopResetInnHeroTimer() => StopRoutine(ref Co_InnHeroResetTimer);

    public void StartInnHeroResetCooltime()
    {
        StopInnHeroResetCooltime();
        Co_InnHeroResetAdCooltime = Run(CoInnHeroAdResetTimer());
    }

    public void StopInnHeroResetCooltime() => StopRoutine(ref Co_InnHeroResetAdCooltime);

    IEnumerator CoResetInnHeroTimer()
    {
        yield return Wait.Seconds(Math.Max(0, (float)RemainInnHeroResetTime.TotalSeconds));
        DBSendManager.Instance.DBSend_ResetInnHeroBuyList(e_ServerPHPType.Hero, 0, false);
    }

    IEnumerator CoInnHeroAdResetTimer()
    {
        yield return Wait.Seconds(Math.Max(0, ServerClock.RemainSeccondFromSystemDateTime(InnHeroResetAdCoolTime)));
        if (UiManager.Instance.Shown<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel) is { } hotel)
            hotel.ResetCashCheckBtn();
    }

    /// <summary>The hotel's screen if it has been made; asking does not make it.</summary>
    static UIPanelHeroHotelScript? Hotel =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.HeroHotel)?.Get<UIPanelHeroHotelScript>();

    static FieldUnit? Inn => FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_INN);

    static FieldUnit? SkinnedInn =>
        FieldUnitManager.Instance.skin_Unit_Table.GetValueOrDefault(FIELD_UNIT_TYPE.FIELD_INN);

    (float Seconds, bool Waits, bool Free) FreeDraw(int used, int allowed, DateTime from)
    {
        if (used >= allowed)
            return (0, false, false);
        int seconds = ServerClock.RemainSeccondFromSystemDateTime(from);
        return seconds >= 1 ? (seconds, true, false) : (0, false, true);
    }

    /// <summary>True when the wait has run out; until then the listener hears the whole seconds left.</summary>
    static bool CountDown(ref float left, float dt, Qz_IntDelegate? listener)
    {
        left -= dt;
        if (left <= 0)
            return true;
        listener?.Invoke((int)left);
        return false;
    }

    void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
