namespace Mewbury.Client.Adventure;

/// <summary>An animal in the museum's list: its picture, its pieces against its next need, and its marks.</summary>
public sealed class AnimalMuseumItem : Element
{
    const float Size = 210;
    const float Dimmed = 100 / 255f;
    const float Chosen = 1.2f;

    public Qz_ObjectDelegate? ItemPrefabClickCallback;
    public s_AnimalData itemData;
    public Picture charTexture = null!;
    public Node selectMark = null!;
    public ProgressBar slider = null!;
    public Label sliderLeftLabel = null!;
    public Label sliderRightLabel = null!;
    public Node upgradeMark = null!;
    public Node newMark = null!;

    public static AnimalMuseumItem Build(Qz_ObjectDelegate onClick)
    {
        var item = new AnimalMuseumItem { ItemPrefabClickCallback = onClick };
        var choice = Selection().Hidden();
        var fresh = Tag(Texts.AnimalNew, Tone.Go).At(Pivot.TopRight, -6, -6).Hidden();
        var ready = Icon("up-arrow", 44).At(Pivot.TopLeft, 6, -6).Hidden();
        var card = Card(
                Stack(choice, item.charTexture = Picture(130), fresh, ready),
                item.slider = Gauge(170, Tone.Go, 30),
                Row(
                    2,
                    item.sliderLeftLabel = Lettering("0", 26),
                    Lettering("/", 26),
                    item.sliderRightLabel = Lettering("0", 26)
                )
            )
            .Sized(Size, Size + 40);
        (item.selectMark, item.newMark, item.upgradeMark) = (choice.Node, fresh.Node, ready.Node);
        card.Tap(() => item.ItemBtnClick());
        card.Node.Add(item);
        return item;
    }

    public void ItemBtnClick() => ItemPrefabClickCallback?.Invoke(this);

    public void StartAnimalMuseumItem(s_AnimalData row, bool selected)
    {
        itemData = row;
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(row.animalMaterialIndex);
        var house = FieldUnitManager.Instance.FieldUnitByIndex(row.animalFieldUnitIndex);
        int rank = house is null
            ? 0
            : AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(house.unit_index).animalRank;
        charTexture.ShowItemIcon(row.animalImage.ElementAtOrDefault(Math.Max(0, rank - 1)) ?? "");
        charTexture.Alpha = rank >= 1 ? 1 : Dimmed;
        SetSlider(held, rank);
        ItemSelect(selected);
    }

    void SetSlider(int held, int rank)
    {
        bool isTop = rank >= itemData.animalMaterialAmount.Count;
        int need = isTop ? 0 : itemData.animalMaterialAmount[rank];
        bool isEnough = !isTop && held >= need;
        slider.Value = isTop || isEnough ? 1 : held / (float)need;
        sliderLeftLabel.Text = $"{held}";
        sliderRightLabel.Text = isTop ? "MAX" : $"{need}";
        sliderLeftLabel.Color = isTop || isEnough ? Theme.White : Theme.Bad;
        newMark.SetActive(isEnough && rank == 0);
        upgradeMark.SetActive(isEnough && rank >= 1);
    }

    public void ItemSelect(bool selected)
    {
        selectMark.SetActive(selected);
        Node.LocalScale = new Vector3(selected ? Chosen : 1);
    }
}
