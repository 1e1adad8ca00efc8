namespace Mewbury.Client.Player;

// The cats that the inn offers for hire. The client rolls them; the server only keeps the set.
public partial class UserDataManager
{
    const int InnSlots = 3;
    const int InnGradeDraws = 5;
    const int InnWeightedGrades = 4;
    const int InnWaitTimes = 4;

    Routine? innCountdown;

    /// <summary>The pool: cats that can still be offered.</summary>
    public List<s_EmployHeroData> s_NotBuyHeroIndexData = [];

    /// <summary>Offers set aside while a new set is rolled.</summary>
    public List<s_EmployHeroData> s_RestoreHeroIndexData = [];
    public List<int> i_ChoiceHeroIndexData = [];
    public List<s_HeroData> userInnBuyCharData = [];
    public s_InnCharData userInnCharData;

    public void MakeNotBuyHeroList()
    {
        foreach (var row in GameData.charAllDataTable.Values.Where(row => row.employ == 1))
            AddNotBuyHeroList(row.index);
    }

    public void MakeNotBuyHeroListByMyLevel()
    {
        s_NotBuyHeroIndexData.Clear();
        MakeNotBuyHeroList();
    }

    public void AddNotBuyHeroList(int _charIndex)
    {
        if (GameData.GetCharAllDataByCharIndex(_charIndex) is { index: >= 1 } row)
            s_NotBuyHeroIndexData.Add(new() { hero_index = row.index, grade = row.grade });
    }

    public int GetIndexNotBuyHeroList() => TakeFromPool(DrawAllButLast(s_NotBuyHeroIndexData.Count));

    public int GetIndexNotBuyHeroListByFirst() => TakeFromPool(0);

    /// <summary>Takes a cat of a grade drawn by the weights, or the pool's first when five draws find none.</summary>
    public int GetIndexNotBuyHerListByRule()
    {
        for (var draw = 0; draw < InnGradeDraws; draw++)
        {
            if (MakeChoiceList(DrawInnGrade()) is > 0 and var hero)
                return hero;
        }
        return GetIndexNotBuyHeroListByFirst();
    }

    public int MakeChoiceList(int selGrade)
    {
        i_ChoiceHeroIndexData =
        [
            .. s_NotBuyHeroIndexData.Where(hero => hero.grade == selGrade).Select(hero => hero.hero_index),
        ];
        if (i_ChoiceHeroIndexData.Count == 0)
            return 0;
        var chosen = i_ChoiceHeroIndexData[DrawAllButLast(i_ChoiceHeroIndexData.Count)];
        s_NotBuyHeroIndexData.RemoveFirst(hero => hero.hero_index == chosen);
        return chosen;
    }

    public void RestoreOldInnHeroData()
    {
        s_NotBuyHeroIndexData.AddRange(s_RestoreHeroIndexData);
        s_RestoreHeroIndexData.Clear();
    }

    /// <summary>Refills the pool and, unless a set is on offer, rolls one and starts its countdown.</summary>
    public void MakeInnHeroData()
    {
        MakeNotBuyHeroListByMyLevel();
        if (userInnBuyCharData.Count > 0)
            return;
        userInnCharData.Init();
        MakeInnCharWaitTime();
        userInnCharData.rest_DateTime = ServerTime.AddSeconds(userInnCharData.rest_time);
        for (var slot = 0; slot < InnSlots && GetIndexNotBuyHerListByRule() is > 0 and var hero; slot++)
        {
            userInnBuyCharData.Add(GameData.GetCharAllDataByCharIndex(hero));
            userInnCharData.hero_index.Add(hero);
            userInnCharData.hero_buy_state.Add(0);
        }
        StartComputeInnSystem();
    }

    /// <summary>Takes the guests that the server kept, and counts down what is left of their stay.</summary>
    public void RestoreInnGuests(DateTime stayEnds, IEnumerable<(int Hero, int Hired)> guests)
    {
        MakeNotBuyHeroListByMyLevel();
        userInnBuyCharData.Clear();
        userInnCharData.Init();
        userInnCharData.rest_DateTime = stayEnds;
        userInnCharData.rest_time = Math.Max((int)(stayEnds - ServerTime).TotalSeconds, 0);
        userInnCharData.item_state = s_InnCharData.Counting;
        foreach (var (hero, hired) in guests.Where(guest => guest.Hero > 0))
        {
            userInnBuyCharData.Add(GameData.GetCharAllDataByCharIndex(hero));
            userInnCharData.hero_index.Add(hero);
            userInnCharData.hero_buy_state.Add(hired);
            s_NotBuyHeroIndexData.RemoveAll(offer => offer.hero_index == hero);
        }
        StartComputeInnSystem();
    }

    /// <summary>
    /// Forgets the guests of an account that is being left, with their stay, so that the inn of the next account asks
    /// the server for its own guests instead of showing these, hired marks and all.
    /// </summary>
    public void ForgetInnGuests()
    {
        innCountdown?.Stop();
        innCountdown = null;
        isLoadInnHeroes = false;
        userInnBuyCharData.Clear();
        userInnCharData.Init();
        s_NotBuyHeroIndexData.Clear();
        s_RestoreHeroIndexData.Clear();
    }

    public int GetSlot_userInnCharData(int t_hero_index) => userInnCharData.hero_index?.IndexOf(t_hero_index) ?? -1;

    public bool SetBuyHero_userInnCharData(int t_hero_index, int t_state)
    {
        var slot = GetSlot_userInnCharData(t_hero_index);
        if (slot >= 0)
            userInnCharData.hero_buy_state[slot] = t_state;
        return slot >= 0;
    }

    public bool ChangeInnHeroDataByCharIndex(int _charIndex_1, int _charIndex_2)
    {
        var slot = GetSlot_userInnCharData(_charIndex_1);
        if (slot < 0)
            return false;
        userInnBuyCharData[slot] = GameData.GetCharAllDataByCharIndex(_charIndex_2);
        userInnCharData.hero_index[slot] = _charIndex_2;
        // The new guest is on offer, whoever the slot's last guest was.
        userInnCharData.hero_buy_state[slot] = 0;
        return true;
    }

    public s_InnCharData GetInnCharDataByCharIndex(int _charIndex) =>
        GetSlot_userInnCharData(_charIndex) >= 0 ? userInnCharData : default;

    public int GetInnHireStateByCharIndex(int _charIndex) =>
        GetSlot_userInnCharData(_charIndex) is >= 0 and var slot ? userInnCharData.hero_buy_state[slot] : -1;

    public void MakeInnCharWaitTime()
    {
        userInnCharData.item_state = s_InnCharData.Counting;
        userInnCharData.rest_time = GameData.hero_hire_waittime[Dice.Range(0, InnWaitTimes)];
    }

    // One countdown at a time: every routine started beside another would take one more second off each second.
    public void StartComputeInnSystem() => Restart(ref innCountdown, ComputeInnSystem());

    IEnumerator ComputeInnSystem()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (userInnCharData.item_state == s_InnCharData.ChangeDue)
            {
                MakeInnCharWaitTime();
                UIMain.Existing?.uiInnPanel.OrNull()?.RenewHeroSlotAtTime();
                KeepNewStay();
            }
            else if (IsInnCounting && --userInnCharData.rest_time < 1)
            {
                userInnCharData.item_state = s_InnCharData.ChangeDue;
            }
        }
    }

    /// <summary>
    /// A stay that ran out draws the next one, with new guests when the inn has been opened: the server keeps both, so
    /// that the guests and their stay are the same after a restart.
    /// </summary>
    void KeepNewStay()
    {
        if (!State.activeRealServer)
            return;
        userInnCharData.rest_DateTime = ServerTime.AddSeconds(userInnCharData.rest_time);
        Server.DBSend_GetGuildUpdate(e_ServerPHPType.Hero, 0);
    }

    bool IsInnCounting =>
        userInnCharData.item_state == s_InnCharData.Counting
        && State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_POPUP_INN;

    int TakeFromPool(int position)
    {
        if (s_NotBuyHeroIndexData.Count == 0)
            return 0;
        var hero = s_NotBuyHeroIndexData[position].hero_index;
        s_NotBuyHeroIndexData.RemoveAt(position);
        return hero;
    }

    static int DrawAllButLast(int count) => count > 1 ? Dice.Range(0, count - 1) : 0;

    static int DrawInnGrade()
    {
        var draw = Dice.Range(1, 100);
        var grade = 1;
        while (grade <= InnWeightedGrades && (draw -= GameData.hero_hire_grade[grade - 1]) > 0)
            grade++;
        return grade;
    }
}
