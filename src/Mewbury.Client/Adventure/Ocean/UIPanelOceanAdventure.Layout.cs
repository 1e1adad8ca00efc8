namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelOceanAdventure
{
    const float FieldWidth = 130;
    const float ControlGap = 14;
    const float TitleWidth = 620;
    const float TitleTop = 14;
    const float EdgeMargin = 40;

    /// <summary>The controls hang under the title's ears, clear of the close button.</summary>
    const float ControlsTop = 170;

    /// <summary>Wide enough for the longer of the two button names, so that both rows line up.</summary>
    const float ControlButtonWidth = 256;

    /// <summary>Wide enough for the longer of the two field names in every language.</summary>
    const float CaptionWidth = 130;

    const float CaptionHeight = 60;

    public Node gBackPanelObj = null!;
    public TextInput typeField = null!,
        routeField = null!;

    [Template(PanelNames.Folder + "UIPanelOceanAdventure")]
    Node Layout()
    {
        var surface = Backdrop(clear: true);
        surface.Node.Name = "Sea";
        gBackPanelObj = surface.Node;
        var listener = gBackPanelObj.Listen();
        listener.Pressed = (_, pressed) => SurfacePressed(pressed);
        return Screen(
            surface,
            Ribbon(Title(Texts.OceanTitle, 52), TitleWidth).Edge(Pivot.Top, 0, -EarRise - TitleTop),
            CloseButton(ExitUI).Edge(Pivot.TopRight, -EdgeMargin, -EdgeMargin),
            ShipControls().Edge(Pivot.TopLeft, EdgeMargin, -ControlsTop)
        );
    }

    /// <summary>
    /// A way of sailing and a route to type, each beside its name, and the buttons that hand them to every ship: a
    /// tray under a heading, as the other screens' tool trays stand.
    /// </summary>
    Widget ShipControls()
    {
        typeField = InputField(default, FieldWidth, 1);
        routeField = InputField(default, FieldWidth, 1);
        typeField.Changed = () => gOceanMap?.gTestType = typeField.Value;
        routeField.Changed = () => gOceanMap?.gTestNum = routeField.Value;
        return Plate(
            Row(12, Icon("sailboat", 56), Heading(Texts.OceanShips, 38)),
            Well(
                ControlRow(Texts.OceanWalkerType, typeField, Texts.OceanChangeType, () => gOceanMap?.ChangeType()),
                ControlRow(Texts.OceanRoute, routeField, Texts.OceanChangeNum, () => gOceanMap?.ChangeNum())
            ),
            Button(Texts.OceanQuit, Tone.Plain, () => gOceanMap?.Quit(), "anchor").Stretch()
        );
    }

    static Widget ControlRow(int caption, TextInput field, int action, Action onClick) =>
        Row(
            ControlGap,
            Box(CaptionWidth, CaptionHeight, Text(caption, 32).Left()),
            field,
            SmallButton(action, Tone.Info, onClick).Wide(ControlButtonWidth)
        );
}
