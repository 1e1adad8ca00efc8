using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A bubble beside a material that says where it is made and how long that takes.</summary>
public sealed class MaterialSourceTip : Element
{
    const float Width = 380;
    const float Clearance = 90;
    const int TipDepth = 3;

    Label tooltipItemNameLabel = null!;
    Label tooltipItemUnitLabel = null!;
    Label tooltipTimeLabel = null!;
    Label tooltipAmountLabel = null!;
    Widget tooltipBackSprite = null!;
    Node arrow = null!;
    Node? home;

    /// <summary>The material that it was last shown for.</summary>
    public int Material { get; private set; }

    /// <param name="onGo">With it there is a button that leads to the producer, in place of the stock.</param>
    public static MaterialSourceTip Build(Action? onGo = null)
    {
        var tip = new MaterialSourceTip();
        tip.tooltipAmountLabel = Note();
        tip.tooltipBackSprite = Plate(
                tip.tooltipItemNameLabel = Heading(size: 34).Sized(Width - 50, 42),
                tip.tooltipItemUnitLabel = Note().Sized(Width - 50, 34),
                Row(8, Icon("alarm-clock", 34), tip.tooltipTimeLabel = Amount(size: 28)),
                onGo is null
                    ? tip.tooltipAmountLabel
                    : SmallButton(Texts.OrderGoThere, Tone.Info, onGo).Holding(tip.tooltipAmountLabel.Hidden())
            )
            .Spaced(6)
            .Wide(Width);
        tip.arrow = Sprite(Skin.Down, 48, 48).Tinted(Theme.Wood).At(0, 0);
        var layer = Layer(tip.arrow, tip.tooltipBackSprite.At(0, 0)).Named("Tooltip").At(0, 0).Hidden();
        layer.IgnoresPointer = onGo is null;
        return layer.Node.Add(tip);
    }

    /// <summary>The seconds that one run of a material takes in its producer; null when that does not list it.</summary>
    public static int? MakingSeconds(s_Material material, FieldUnitData_DB? producer) =>
        material.unit_index != 0
            ? material.farmProductTime
            : producer
                ?.product_info.Where(row => row.product_index == material.material_index)
                .Select(row => (int?)row.product_time)
                .FirstOrDefault();

    public static FieldUnitData_DB? ProducerOf(s_Material material) =>
        int.TryParse(material.building, out int unit) ? Units._fieldUnit_DB.GetValueOrDefault(unit) : null;

    public bool IsShownAt(Node icon) => Node.IsActive && Node.Parent == icon;

    /// <summary>Whether the bubble lies wholly inside the window.</summary>
    public bool IsInsideWindow => UiRoot.WorldWindow.Holds(tooltipBackSprite.WorldArea);

    /// <param name="tooltipAt">Where the bubble stands beside the icon.</param>
    /// <param name="arrowAt">Where its arrow stands beside the icon, pointing at it.</param>
    /// <param name="arrowTurn">The arrow's turn in degrees; 0 points down.</param>
    public void Show(Node icon, int material, Vector3 tooltipAt, Vector2 arrowAt, float arrowTurn)
    {
        Fill(MaterialRow(material));
        Place(icon, tooltipAt, arrowAt, arrowTurn);
    }

    /// <summary>Stands above a material's icon while the icon is held down, and goes when it is let go.</summary>
    public void ShowWhilePressed(int material, Node icon, bool pressed)
    {
        if (!pressed)
        {
            Hide();
            return;
        }
        Fill(MaterialRow(material));
        Place(icon, Pivot.Top);
    }

    /// <summary>Shows what it holds beside an icon, clear of it on the given side.</summary>
    public void Place(Node icon, Pivot side)
    {
        var direction = side.Direction();
        Place(
            icon,
            new(direction * (new Vector2(Clearance) + tooltipBackSprite.Size / 2), 0),
            direction * (Clearance - 8),
            -90 * direction.X
        );
    }

    void Place(Node icon, Vector3 tooltipAt, Vector2 arrowAt, float arrowTurn)
    {
        home ??= Node.Parent;
        Node.SetParent(icon);
        Node.LocalPosition = Vector3.Zero;
        Node.Require<Panel>().Depth = (home?.GetInParents<Panel>()?.Depth ?? 0) + TipDepth;
        tooltipBackSprite.Node.LocalPosition = tooltipAt;
        (arrow.LocalPosition, arrow.LocalEuler) = (new(arrowAt, 0), new(0, 0, arrowTurn));
        Node.SetActive(true);
    }

    public void Hide()
    {
        Node.SetActive(false);
        if (home is not null)
            Node.SetParent(home);
    }

    /// <summary>Takes in where a material is made or found, how long the making takes and how many are held.</summary>
    public void Fill(s_Material material)
    {
        var producer = ProducerOf(material);
        Material = material.material_index;
        tooltipItemNameLabel.Text = material.name;
        tooltipItemUnitLabel.Text = Production.WareToolTip.SourceOf(material);
        tooltipAmountLabel.Text = Lang.Counted(Texts.InStock, Held(Material));
        if (producer is null)
            tooltipTimeLabel.Text = "0";
        else if (MakingSeconds(material, producer) is { } seconds)
            tooltipTimeLabel.Text = Util.IntSecondToTimeLabel2(seconds, 0);
    }
}
