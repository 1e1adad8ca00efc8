using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The face that the cards of the building list and of a theme share.</summary>
public abstract class ShopCard : Element
{
    public const float Width = 282;
    public const float Height = 500;
    const float MaskStrength = 0.45f;
    const float PictureSize = 214;
    public const float ButtonHeight = 88;
    const int FactSize = 26;
    protected const string DecorationHappiness = "icon_happy1";

    protected Node itemObj = null!,
        newMark = null!,
        questionMark = null!,
        itemMask = null!,
        sellButton = null!;
    protected Label title = null!,
        buildCount = null!,
        seasonBuildTimeLabel = null!;
    protected Picture buildTexture = null!;
    protected Sprite gBG_StyleObj = null!;
    protected CostRow popInfo = null!,
        happyInfo = null!;
    protected Sprite popInfoImg = null!,
        happyIcon = null!;
    protected Label popInfoLabel = null!,
        happyPoint = null!;
    protected Button priceInfo = null!,
        lockInfo = null!,
        storageInfo = null!,
        arrowObj = null!;

    public abstract FieldUnitShopData_DB? Row { get; }

    /// <summary>A tap places a stored copy, for nothing.</summary>
    public bool ShowsStoredCopies => storageInfo.Node.IsActive;

    public bool IsNew => newMark.IsActive;

    public static bool IsStored(FieldUnitShopData_DB row) => Holder.buildingInvenAllData.ContainsKey(row.unit_index);

    public static bool IsAvailable(FieldUnitShopData_DB row) => User.UserLevel >= row.user_lv || IsStored(row);

    /// <summary>Shows the card's row again after its counts have changed.</summary>
    public abstract void UpdateItemCount();

    protected Sprite Face(Action onTap, Action onSell, Piece moreFacts = default, params Button[] more)
    {
        var card = Card(
                title = Heading(size: 32).Sized(Width - 36, 46),
                PictureTile(onSell),
                Facts(moreFacts),
                Stack(Buttons(onTap, more)).Sized(Width - 40, ButtonHeight)
            )
            .Spaced(10)
            .Sized(Width, Height);
        itemObj = card.Holding(itemMask = Veil().Tinted(Color.White.WithAlpha(MaskStrength))).Tap(onTap);
        return card;
    }

    /// <summary>The building's picture on its tile, with the marks and the sell button over it.</summary>
    Widget PictureTile(Action onSell) =>
        Box(
                PictureSize + 28,
                PictureSize + 28,
                gBG_StyleObj = Sprite(Skin.Tile, 0, 0).Stretch(),
                buildTexture = Picture(PictureSize + 10)
            )
            .Holding(
                newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, 6, -6),
                questionMark = Icon("red-question-mark", 96).At(0, 0),
                seasonBuildTimeLabel = Outlined(size: 26).At(Pivot.Bottom, 0, 6),
                sellButton = RoundButton("money-bag", Tone.Warm, onSell, 68).Named("Sell").At(Pivot.TopRight, 4, 4)
            );

    /// <summary>Its residents and happiness, what the card adds, and how many the town has.</summary>
    Widget Facts(Piece moreFacts)
    {
        var facts = Kit.Row(
                10,
                popInfo = CostRow(size: FactSize).Hug(),
                happyInfo = CostRow(size: FactSize).Hug(),
                moreFacts,
                Space(),
                buildCount = Amount("0", FactSize)
            )
            .Sized(Width - 44, 42);
        (popInfoImg, popInfoLabel, happyIcon, happyPoint) = (
            popInfo.Icon,
            popInfo.Amount,
            happyInfo.Icon,
            happyInfo.Amount
        );
        return facts;
    }

    /// <summary>The buttons that take each other's place at the card's foot: one shows at a time.</summary>
    Button[] Buttons(Action onTap, Button[] more)
    {
        Button[] faces =
        [
            priceInfo = PriceButton("", Tone.Go, onTap),
            lockInfo = Button("", Tone.Off, onTap, "locked"),
            storageInfo = Button("", Tone.Info, onTap, "package"),
            arrowObj = Button(Texts.ShopView, Tone.Warm, onTap),
            .. more,
        ];
        foreach (var button in faces)
            button.Sized(Width - 40, ButtonHeight);
        return faces;
    }

    /// <summary>Starts a fill: nothing shows but a name and a picture.</summary>
    protected void ShowPlain(string name, Texture? picture, Color tile)
    {
        HideParts();
        (title.Text, buildTexture.Texture, buildTexture.Color, gBG_StyleObj.Color) = (name, picture, Color.White, tile);
    }

    /// <summary>Hides every part of the card but its frame, its name and its picture.</summary>
    protected void HideParts()
    {
        foreach (
            var part in (Node[])
                [
                    newMark,
                    questionMark,
                    itemMask,
                    sellButton,
                    seasonBuildTimeLabel,
                    popInfo,
                    happyInfo,
                    buildCount,
                    priceInfo,
                    lockInfo,
                    storageInfo,
                    arrowObj,
                ]
        )
            part.SetActive(false);
        priceInfo.Tone = Tone.Go;
        itemObj.SetActive(true);
    }

    protected void ShowUnit(FieldUnitShopData_DB row) =>
        ShowPlain(row.name, BuildIcon(row.model_name, row.bundle), TileOf(row));

    /// <summary>The tile behind a building: greyed while it is out of reach, else in its background style.</summary>
    protected static Color TileOf(FieldUnitShopData_DB row) =>
        !IsAvailable(row)
            ? Theme.Grey.Lighter(0.6f)
            : row.bg_style switch
            {
                1 => Theme.Sky,
                2 => Theme.Lilac,
                _ => Theme.Meadow,
            };

    protected void ShowLock(string reason)
    {
        lockInfo.Label.Text = reason;
        lockInfo.SetActive(true);
    }

    protected void ShowStored(FieldUnitShopData_DB row)
    {
        storageInfo.Label.Text = Numerals.Times(Holder.BuildingInvenCountByUnitIndex(row.unit_index));
        storageInfo.SetActive(true);
        sellButton.SetActive(true);
    }

    protected void ShowCount(int owned, int limit)
    {
        buildCount.Text = $"{owned}/{limit}";
        buildCount.SetActive(true);
        itemMask.SetActive(itemMask.IsActive || (owned >= limit && !ShowsStoredCopies));
        // A tap on a card that is all built only shows where the copies stand, so its price must not look buyable.
        if (itemMask.IsActive)
            priceInfo.Tone = Tone.Off;
    }

    protected void ShowHappiness(FieldUnitShopData_DB row)
    {
        var kind = Units.GetFieldUnitDataByIndex(row.unit_index).unit_type;
        var points =
            kind.IsDecoration() ? row.hp_point
            : kind == FIELD_HOUSE ? row.hp_point_need
            : 0;
        if (points > 0 && Here.ShowsHappiness)
        {
            (happyIcon.SpriteName, happyPoint.Text) = (
                kind == FIELD_HOUSE ? "icon_happy_2" : DecorationHappiness,
                $"+{Numerals.Grouped(points)}"
            );
            happyInfo.SetActive(true);
        }
    }

    /// <summary>Restarts one of the card's countdowns; a card that is not in the scene starts none.</summary>
    protected void RestartCountdown(ref Routine? countdown, IEnumerator steps)
    {
        countdown?.Stop();
        countdown = Node.IsActiveInTree ? Run(steps) : null;
    }

    /// <summary>Shows once a second how long the season of a row still runs; as the season ends, its time goes.</summary>
    protected IEnumerator SeasonCountdown(FieldUnitShopData_DB row)
    {
        while (row.IsInSeason(Here.Now))
        {
            seasonBuildTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(row.seasonBuildEndTimeDate - Here.Now);
            yield return Wait.Seconds(1);
        }
        seasonBuildTimeLabel.SetActive(false);
    }

    /// <summary>The badge of the residents or workers that a unit needs or brings.</summary>
    protected void ShowPopulation(string icon, string text)
    {
        (popInfoImg.SpriteName, popInfoLabel.Text) = (icon, text);
        popInfo.SetActive(true);
    }
}
