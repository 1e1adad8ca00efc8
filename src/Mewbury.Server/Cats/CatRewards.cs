namespace Mewbury.Server;

/// <summary>
/// The cats that the client takes in as rewards, each bound to what handed it out: a line of the dialogue, or an offer
/// of cats to choose from. Each line and each offer gives its cat once.
/// </summary>
public sealed class CatRewards : IDocument
{
    const int ChoiceOfCats = 3;

    public HashSet<int> Lines { get; set; } = [];
    public HashSet<int> Offers { get; set; } = [];

    /// <summary>The grade of the cat that is due, after marking its source as taken; refused when none is due.</summary>
    public int Take(Cat cat, int? line, bool isChosen)
    {
        if (line is { } said)
            return TakeFromLine(cat, said);
        Refusal.Unless(isChosen, "No reward brings that cat.");
        var offer = Array.Find(
            TutorialTables.DialogueRewards,
            offer =>
                offer.Type == ChoiceOfCats && !Offers.Contains(offer.Index) && GiftOf(offer.Rewards, cat) is not null
        );
        Refusal.Unless(offer is not null && Offers.Add(offer.Index), "No offer of cats holds that one.");
        return GradeOf(GiftOf(offer.Rewards, cat)!.Value);
    }

    int TakeFromLine(Cat cat, int line)
    {
        var gift = Story.LineAt(line) is { } said ? GiftOf([said.Gift], cat) : null;
        Refusal.Unless(gift is not null, "That line of the dialogue gives no such cat.");
        Refusal.Unless(Lines.Add(line), "That line's cat has been taken in.");
        return GradeOf(gift.Value);
    }

    static Reward? GiftOf(Reward[] rewards, Cat cat) =>
        Array.FindIndex(rewards, reward => reward.Kind.IsCat() && reward.Value == cat.Index) is var found and >= 0
            ? rewards[found]
            : null;

    /// <summary>A graded cat's amount is its grade; a plain cat comes at the first.</summary>
    static int GradeOf(Reward gift) => gift.Kind == e_RewardType.GradedCharacter ? gift.Amount : 1;
}
