namespace Mewbury.Client.Adventure;

/// <summary>An animal in the museum's list: its picture, its rank stars, its pieces against its next need, and its marks.</summary>
public sealed class AnimalMuseumItem : Element
{
    const float Size = 210;

    /// <summary>How tall an entry stands: its picture over its rank and gauge.</summary>
    public const float Height = Size + 70;
    public const int Spacing = 256;
    public const float Gap = Spacing - Size;

    /// <summary>The faint outlines that a kind without animals shows in the list, where its entries will stand.</summary>
    public static Widget EmptyPlaces(int count) =>
        Row(Gap, Many(count, _ => (Piece)EmptyPlace(Size, Height))).Named("EmptyPlaces");

    const float Dimmed = 100 / 255f;
    const float Chosen = 1.2f;

    /// <summary>The animal's picture, which stays within its card when the choice enlarges it.</summary>
    const float PictureSize = 115;
    const int Stars = 5;
    const float StarSize = 30;

    public Qz_ObjectDelegate? ItemPrefabClickCallback;
    public s_AnimalData itemData;
    public Picture charTexture = null!;
    public Picture disableCharTexture = null!;
    public Node selectMark = null!;
    public Node selectGroup = null!;
    public ProgressBar slider = null!;
    public Label sliderLeftLabel = null!;
    public Label sliderRightLabel = null!;
    public Node upgradeMark = null!;
    public Node newMark = null!;
    public Node[] dOduzTrfList = [];

    /// <summary>The two spacings of the rank stars: between neighbours of an even row, and of an odd one.</summary>
    public float[] dOduzIntenseList = [18, 34];
    public Color gLeftUpgradeEffColor = Color.Bytes(83, 36, 13);

    public static AnimalMuseumItem Build(Qz_ObjectDelegate onClick)
    {
        var item = new AnimalMuseumItem { ItemPrefabClickCallback = onClick };
        var choice = Selection().Hidden();
        var fresh = Tag(Texts.AnimalNew, Tone.Go).At(Pivot.TopRight, -6, -6).Hidden();
        var ready = Icon("up-arrow", 44).At(Pivot.TopLeft, 6, -6).Hidden();
        var stars = Many(Stars, _ => Icon(Skin.Star, StarSize).Tinted(Theme.Gold).Hidden());
        item.dOduzTrfList = [.. stars.Select(star => star.Node)];
        var pictures = Stack(
            item.charTexture = Picture(PictureSize),
            item.disableCharTexture = Picture(PictureSize).Hidden()
        );
        item.selectGroup = pictures.Node;
        var card = Card(
                Stack(choice, pictures, fresh, ready),
                Box(Size - 20, StarSize, stars),
                item.slider = Gauge(170, Tone.Go, 30),
                Row(
                    2,
                    item.sliderLeftLabel = Lettering("0", 26),
                    Lettering("/", 26),
                    item.sliderRightLabel = Lettering("0", 26)
                )
            )
            .Sized(Size, Height);
        (item.selectMark, item.newMark, item.upgradeMark) = (choice.Node, fresh.Node, ready.Node);
        card.Tap(() => item.ItemBtnClick());
        card.Node.Add(item);
        return item;
    }

    public void ItemBtnClick() => ItemPrefabClickCallback?.Invoke(this);

    public void StartAnimalMuseumItem(s_AnimalData row, bool selected)
    {
        itemData = row;
        foreach (var star in dOduzTrfList)
            star.SetActive(false);
        newMark.SetActive(false);
        upgradeMark.SetActive(false);
        disableCharTexture.Node.SetActive(false);
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(row.animalMaterialIndex);
        var house = FieldUnitManager.Instance.FieldUnitByIndex(row.animalFieldUnitIndex);
        int rank = house is null
            ? 0
            : AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(house.unit_index).animalRank;
        string picture = row.animalImage.ElementAtOrDefault(Math.Max(0, rank - 1)) ?? "";
        charTexture.ShowItemIcon(picture);
        disableCharTexture.ShowItemIcon(picture);
        charTexture.Alpha = disableCharTexture.Alpha = rank >= 1 ? 1 : Dimmed;
        ShowStars(rank);
        SetSlider(held, rank);
        ItemSelect(selected);
    }

    /// <summary>The stars of a rank, spread evenly about the middle.</summary>
    void ShowStars(int rank)
    {
        if (StarPlaces(rank, dOduzIntenseList[0], dOduzIntenseList[1]) is not { } places)
            return;
        for (int i = 0; i < places.Length; i++)
        {
            dOduzTrfList[i].SetActive(true);
            dOduzTrfList[i].LocalPosition = dOduzTrfList[i].LocalPosition with { X = places[i] };
        }
    }

    /// <summary>Where the stars of a rank stand, given the two spacings; none for a rank outside one to five.</summary>
    public static float[]? StarPlaces(int rank, float s0, float s1) =>
        rank switch
        {
            1 => [0],
            2 => [-s0, s0],
            3 => [-s1, 0, s1],
            4 => [-(s0 + s1), -s0, s0, s0 + s1],
            5 => [-2 * s1, -s1, 0, s1, 2 * s1],
            _ => null,
        };

    void SetSlider(int held, int rank)
    {
        bool isTop = rank >= itemData.animalMaterialAmount.Count;
        int need = isTop ? 0 : itemData.animalMaterialAmount[rank];
        bool isEnough = !isTop && held >= need;
        slider.Value = isTop || isEnough ? 1 : held / (float)need;
        sliderLeftLabel.Text = $"{held}";
        sliderRightLabel.Text = isTop ? "MAX" : $"{need}";
        sliderLeftLabel.Color = isTop || isEnough ? Theme.White : Theme.Bad;
        sliderLeftLabel.Outline = isTop || isEnough ? gLeftUpgradeEffColor : Theme.White;
        newMark.SetActive(isEnough && rank == 0);
        upgradeMark.SetActive(isEnough && rank >= 1);
    }

    public void ItemSelect(bool selected)
    {
        selectMark.SetActive(selected);
        selectGroup.LocalScale = new Vector3(selected ? Chosen : 1);
        disableCharTexture.Node.SetActive(selected);
    }
}
