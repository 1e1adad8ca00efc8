namespace Mewbury.Content;

/// <summary>
/// A favour that a town asks of its visitors: a number of spots on its workshops, each paying a little on the spot, and
/// a reward once every spot is done.
/// </summary>
public sealed record CareRow(
    int Number,
    string Icon,
    string Text,
    string Request,
    int Spots,
    string Effect,
    string HitEffect,
    int StepGold,
    int StepPoints,
    Reward Completion
);

/// <summary>Writes the favours of friends' towns, and what the thanks and the gifts between friends are worth.</summary>
public static class CareTables
{
    /// <summary>What a player gets for thanking a friend who cared for the town.</summary>
    public const int ThanksGold = 30;

    /// <summary>What a friend's gift holds when the player picks it up in the town.</summary>
    public static readonly Reward GiftReward = new(e_RewardType.SocialPoint, 0, 2);

    /// <summary>What sending a gift earns the sender.</summary>
    public const int PointsForSending = 1;

    /// <summary>
    /// The most neighbours whose photos wait for thanks in a town at once: each stands over a field or a pen, and a
    /// town whose every field carries a face hides its crops.
    /// </summary>
    public const int NeighboursCaringAtOnce = 3;

    /// <summary>What thanking a helper by post earns the player.</summary>
    public const int PointsForThanks = 1;

    /// <summary>Adverts that may double a care's reward in a day, and the level from which they are offered.</summary>
    public const int CareAdvertsADay = 3;
    public const int CareAdvertLevel = 5;

    /// <summary>Gifts that a player may send in a day.</summary>
    public const int GiftsADay = 5;

    public static readonly CareRow[] Rows =
    [
        new(
            1,
            "care_water",
            "Watering",
            "Could you water my crops?",
            3,
            "Eff_care_spot",
            "Eff_Restore",
            10,
            1,
            Reward.Gold(60)
        ),
        new(
            2,
            "care_sweep",
            "Sweeping",
            "Could you sweep my doorstep?",
            3,
            "Eff_care_spot",
            "Eff_DownDust",
            12,
            1,
            new(e_RewardType.SocialPoint, 0, 5)
        ),
        new(
            3,
            "care_polish",
            "Polishing",
            "Could you polish my workshops?",
            2,
            "Eff_care_spot",
            "Eff_SetOn",
            15,
            2,
            Reward.Gold(50)
        ),
    ];

    /// <summary>What neighbours write in players' guest books.</summary>
    public static readonly string[] GuestLines =
    [
        "What a cosy town you keep!",
        "Your bakery smells wonderful.",
        "I napped on your roof. Thank you!",
        "Lovely flowers by the road.",
        "Come and visit my town soon!",
        "Your cats look very happy.",
    ];

    public static CareRow? Find(int number) => Array.Find(Rows, row => row.Number == number);

    [Table("friend_care")]
    static object CareRows() =>
        new
        {
            friend_care = Rows.Select(row => new
            {
                care_num = row.Number,
                care_type = row.Number,
                care_level = 1,
                care_icon = row.Icon,
                care_effect = row.Effect,
                care_count = row.Spots,
                care_start_conv = 0,
                care_text = row.Text,
                care_hit_ani = row.HitEffect,
                care_end_effect = "",
                care_end_conv = 0,
                care_reward_kind = row.Completion.Kind,
                care_reward_value = row.Completion.Value,
                care_reward_amount = row.Completion.Amount,
                care_step_gold = row.StepGold,
                care_step_social_point = row.StepPoints,
                care_request_text = row.Request,
            }),
        };
}
