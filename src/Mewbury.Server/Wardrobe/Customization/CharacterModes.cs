namespace Mewbury.Server;

/// <summary>The creation, the wardrobe and the name of the player's own character.</summary>
static class CharacterModes
{
    const int NoSex = 0;

    [Mode("chardefault")]
    static object Defaults(Call call) => (Outfits.TomDefaults, Outfits.QueenDefaults);

    /// <summary>The look of the player or of another: the sex and every owned part, none before the creation.</summary>
    [Mode("charlist")]
    static object LookOf(Call call, long owner, int type)
    {
        var account = owner == call.Account.Id ? call.Account : call.Accounts.Find(owner);
        Refusal.Unless(account is not null, "There is no such player.");
        var character = account.ReadState<Character>();
        return (character.Sex, character.Rows());
    }

    /// <summary>Makes the character from the looks that the creation offers, under the name the player chose.</summary>
    [Mode("charinit")]
    static object Create(Account account, string nickname, int[] parts, int sex)
    {
        var character = account.State<Character>();
        Refusal.Unless(!character.IsCreated, "The character has been made already.");
        Refusal.Unless(sex is Outfits.Tom or Outfits.Queen, "A character is a tomcat or a queen.");
        Rename(account, nickname);
        character.Sex = sex;
        character.Add(Outfits.LookOf(sex), worn: true, account.Now);
        foreach (int index in parts.Distinct())
        {
            var part = Outfits.Find(index);
            Refusal.Unless(
                part is { IsPreset: true } && (part.Type == Outfits.Coat || part.Sex == sex),
                "That part is not offered."
            );
            character.Wear(character.Add(index, worn: false, account.Now), account.Now);
        }
        foreach (int index in Outfits.DefaultsOf(sex).Where(index => !character.Owns(index)))
            character.Add(index, worn: false, account.Now);
        WearWhatIsMissing(character, sex, account.Now);
        return character.Rows();
    }

    [Mode("nickswap")]
    static object ChangeName(Account account, string nickname, int paid)
    {
        var profile = account.Profile;
        int price = profile.NicknameChanged ? Outfits.RenamePrice : 0;
        Refusal.Unless(account.Wallet.Gems >= price, "There are not enough gems.");
        Rename(account, nickname);
        account.Pay(Reward.Gems(price));
        profile.NicknameChanged = true;
        return (profile.Nickname, price.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Buys the parts listed beside the worn parts that they replace, and with a sex the character turns to it, buying
    /// the right to wear it when that is not owned yet, which brings that sex's default parts. Each head and body bought
    /// earns its wardrobe stars.
    /// </summary>
    [Mode("charbuy")]
    static object Buy(Account account, int[]? worn = null, int[]? buys = null, int sex = NoSex, int inTutorial = 0)
    {
        bool freeGold = account.IsTutorialStep(inTutorial != 0);
        var owned = account.ReadState<Character>();
        var chosen = (buys ?? []).Where(index => index > 0).ToList();
        // The shop tries on the coats that are owned, and sends the one tried on with the parts bought: it is worn again
        // rather than bought again.
        var coatsWorn = chosen.Where(index => Outfits.Find(index)?.Type == Outfits.Coat && owned.Owns(index)).ToList();
        var bought = chosen.Except(coatsWorn).ToList();
        int wearer = sex != NoSex ? sex : owned.Sex;
        // The shop that shows the other sex sends it with the parts tried on there, whose look may be owned already.
        bool buysLook = sex != NoSex && !owned.Owns(Outfits.LookOf(sex));
        List<Reward> prices = [.. bought.Select(index => PriceOf(Sellable(index, sex, wearer)))];
        if (buysLook)
            prices.Add(PriceOf(Outfits.Find(Outfits.LookOf(sex))!));
        var spent = Pay(account, prices, freeGold);
        var character = account.State<Character>();
        if (buysLook)
            character.Add(Outfits.LookOf(sex), worn: false, account.Now);
        WearBought(account, character, bought);
        foreach (int coat in coatsWorn)
            character.Wear(character.Parts.Find(part => part.Index == coat)!, account.Now);
        TurnTo(account, character, sex);
        EarnStars(account, bought);
        return (spent.Gold, spent.Gems, spent.Stars, character.Rows());
    }

    /// <summary>
    /// Buys a set of the sex shown, and with a sex the character turns to it as after <c>charbuy</c>, buying the right to
    /// wear it with its default parts when that is not owned yet. The set's heads and bodies earn their stars.
    /// </summary>
    [Mode("charsetbuy")]
    static object BuySet(Account account, int[]? worn, int[]? buys, int set, int sex = NoSex)
    {
        var package = OutfitSets.Find(set);
        Refusal.Unless(package is not null, "There is no such set.");
        int wearer = sex != NoSex ? sex : account.ReadState<Character>().Sex;
        Refusal.Unless(package.Sex == wearer, "That set is of the other sex.");
        Refusal.Unless(
            !package.Parts.All(account.ReadState<Character>().Owns),
            "Every part of that set is owned already."
        );
        bool buysLook = sex != NoSex && !account.ReadState<Character>().Owns(Outfits.LookOf(sex));
        List<Reward> prices = [package.Price];
        if (buysLook)
            prices.Add(PriceOf(Outfits.Find(Outfits.LookOf(sex))!));
        var spent = Pay(account, prices, freeGold: false);
        var character = account.State<Character>();
        if (buysLook)
            GiveLook(account, character, sex);
        WearBought(account, character, [.. package.Parts]);
        TurnTo(account, character, sex);
        EarnStars(account, package.Parts);
        return (spent.Gold, spent.Gems, spent.Stars, character.Rows());
    }

    /// <summary>With a sex, the character becomes of that sex and wears its look in place of the other's.</summary>
    static void TurnTo(Account account, Character character, int sex)
    {
        if (sex == NoSex)
            return;
        character.Sex = sex;
        character.Wear(character.Parts.Find(part => part.Index == Outfits.LookOf(sex))!, account.Now);
    }

    /// <summary>The right to wear a sex, with that sex's default parts that are not owned yet.</summary>
    static void GiveLook(Account account, Character character, int sex)
    {
        character.Add(Outfits.LookOf(sex), worn: false, account.Now);
        foreach (int index in Outfits.DefaultsOf(sex).Where(index => !character.Owns(index)))
            character.Add(index, worn: false, account.Now);
    }

    [Mode("charsell")]
    static object Sell(Account account, int[] keys)
    {
        var character = account.State<Character>();
        int gold = 0;
        foreach (int key in keys.Distinct())
        {
            var owned = character.Find(key);
            var part = owned is null ? null : Outfits.Find(owned.Index);
            Refusal.Unless(owned is { IsWorn: false } && part is { IsOnSale: true }, "That part cannot be sold.");
            character.Parts.Remove(owned);
            gold += OutfitSale.Value(part.CostType, part.Cost);
        }
        account.Grant(Reward.Gold(gold));
        return (gold, 0);
    }

    /// <summary>Wears exactly the listed parts; the right to a sex among them makes the character of that sex.</summary>
    [Mode("charchange")]
    static object Change(Account account, int[] keys)
    {
        var character = account.State<Character>();
        var chosen = keys.Distinct().Select(key => character.Find(key)).ToList();
        Refusal.Unless(chosen.TrueForAll(part => part is not null), "That part is not owned.");
        var types = chosen.Select(part => Outfits.Find(part!.Index)?.Type ?? 0).ToList();
        Refusal.Unless(types.Distinct().Count() == types.Count, "One part of each kind is worn.");
        int sex =
            chosen.Select(part => Outfits.Find(part!.Index)!).FirstOrDefault(part => part.Type == Outfits.Sex)?.Sex
            ?? character.Sex;
        foreach (var part in character.Parts)
        {
            bool wear = chosen.Contains(part);
            if (wear && !part.IsWorn)
                part.LastReward = account.Now;
            part.IsWorn = wear;
        }
        character.Sex = sex;
        WearWhatIsMissing(character, sex, account.Now);
        return character
            .Parts.Where(part => part.IsWorn)
            .Select(part => new object[] { part.Index, 1, part.Key, WireTime.Short.Write(part.LastReward) });
    }

    /// <summary>Pays the skills of the listed worn parts for the time since each last paid, at most a day of it.</summary>
    [Mode("charskillreward")]
    static object CollectSkills(Account account, int[] keys)
    {
        var character = account.State<Character>();
        List<object[]> paid = [];
        foreach (
            var owned in keys.Distinct().Select(character.Find).OfType<OwnedOutfitPart>().Where(part => part.IsWorn)
        )
        {
            var part = Outfits.Find(owned.Index);
            if (part is not { SkillSeconds: > 0 })
                continue;
            int elapsed = (int)Math.Min(OutfitSkill.LongestWait, (account.Now - owned.LastReward).TotalSeconds);
            if (elapsed < part.SkillSeconds)
                continue;
            int amount = OutfitSkill.Amount(elapsed, part.SkillSeconds, part.SkillAmount);
            account.Grant(new Reward(part.SkillReward, 0, amount));
            owned.LastReward = account.Now;
            paid.Add([(int)part.SkillReward, amount]);
        }
        return paid;
    }

    static void Rename(Account account, string nickname)
    {
        if (!WordLists.IsFitName(nickname))
            throw new Refusal(ReturnCodes.NicknameRefused, "That name cannot be used.");
        bool taken = account.Call.Accounts.All.Any(other =>
            other.Id != account.Id && other.ReadState<Profile>().Nickname == nickname
        );
        if (taken)
            throw new Refusal(ReturnCodes.NicknameTaken, "That name is taken.");
        account.Profile.Nickname = nickname;
    }

    /// <summary>A part on sale, or a default part of the sex being bought, that fits the sex it will be worn by.</summary>
    static OutfitPartRow Sellable(int index, int sex, int wearer)
    {
        var part = Outfits.Find(index);
        bool isDefault = part is not null && sex != NoSex && Outfits.DefaultsOf(sex).Contains(index);
        Refusal.Unless(part is not null && (part.IsOnSale || isDefault), "That part is not for sale.");
        Refusal.Unless(part.Type == Outfits.Coat || part.Sex == wearer, "That part is of the other sex.");
        return isDefault ? part with { Cost = 0 } : part;
    }

    static Reward PriceOf(OutfitPartRow part) => new((e_RewardType)part.CostType, 0, part.Cost);

    /// <summary>
    /// Pays the prices in each currency, refusing and changing nothing unless the gold, gems and stars are all held: the
    /// client asks the same before it sends, and books nothing until the reply.
    /// </summary>
    static (int Gold, int Gems, int Stars) Pay(Account account, List<Reward> prices, bool freeGold)
    {
        int Sum(e_RewardType kind) => prices.Where(price => price.Kind == kind).Sum(price => price.Amount);
        (int Gold, int Gems, int Stars) spent = (
            freeGold ? 0 : Sum(e_RewardType.Gold),
            Sum(e_RewardType.Cash),
            Sum(e_RewardType.CustomMileage)
        );
        var wallet = account.Wallet;
        Refusal.Unless(wallet.Gold >= spent.Gold, "There is not enough gold.");
        Refusal.Unless(wallet.Gems >= spent.Gems, "There are not enough gems.");
        Refusal.Unless(wallet.CustomMileage >= spent.Stars, "There are not enough wardrobe stars.");
        account.Pay(Reward.Gold(spent.Gold));
        account.Pay(Reward.Gems(spent.Gems));
        account.Pay(new Reward(e_RewardType.CustomMileage, 0, spent.Stars));
        return spent;
    }

    static void WearBought(Account account, Character character, List<int> bought)
    {
        foreach (int index in bought)
            character.Wear(character.Add(index, worn: false, account.Now), account.Now);
    }

    static void EarnStars(Account account, IEnumerable<int> bought)
    {
        int stars = bought
            .Select(Outfits.Find)
            .Sum(part => part is { Type: Outfits.Head or Outfits.Body } ? part.Points : 0);
        account.Wallet.CustomMileage += stars;
    }

    /// <summary>A character always wears its sex, a head, a body and a coat; what is missing comes from its defaults.</summary>
    static void WearWhatIsMissing(Character character, int sex, DateTime now)
    {
        int[] fallbacks = [Outfits.LookOf(sex), .. Outfits.DefaultsOf(sex), Outfits.CreamCoat];
        foreach (int index in fallbacks)
        {
            int type = Outfits.Find(index)!.Type;
            bool worn = character.Parts.Exists(part => part.IsWorn && Outfits.Find(part.Index)?.Type == type);
            if (worn)
                continue;
            var owned = character.Parts.Find(part => part.Index == index) ?? character.Add(index, worn: false, now);
            character.Wear(owned, now);
        }
    }
}
