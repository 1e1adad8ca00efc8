namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelOceanAdventure
{
    const float FieldWidth = 150;
    const float ControlGap = 12;

    /// <summary>Wide enough for the longer of the two button names, so that both rows line up.</summary>
    const float ControlButtonWidth = 256;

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
        return Screen(surface, TopBar().Edge(Pivot.Top, 0, -30), ShipControls().Edge(Pivot.TopLeft, 40, -150));
    }

    Widget TopBar() =>
        Row(
            30,
            RoundButton(Skin.Left, Tone.Info, ExitUI, 90),
            Plate(Heading(Texts.OceanTitle, size: 44).Wide(600)).Padded(30, 10)
        );

    /// <summary>A way of sailing and a route to type, and the buttons that hand them to every ship.</summary>
    Widget ShipControls()
    {
        typeField = InputField(Texts.OceanWalkerType, FieldWidth, 1);
        routeField = InputField(Texts.OceanRoute, FieldWidth, 1);
        typeField.Changed = () => gOceanMap?.gTestType = typeField.Value;
        routeField.Changed = () => gOceanMap?.gTestNum = routeField.Value;
        return Plate(
            Note(Texts.OceanShips, 26),
            Row(
                ControlGap,
                typeField,
                SmallButton(Texts.OceanChangeType, Tone.Info, () => gOceanMap?.ChangeType()).Wide(ControlButtonWidth)
            ),
            Row(
                ControlGap,
                routeField,
                SmallButton(Texts.OceanChangeNum, Tone.Info, () => gOceanMap?.ChangeNum()).Wide(ControlButtonWidth)
            ),
            SmallButton(Texts.OceanQuit, Tone.Plain, () => gOceanMap?.Quit())
                .Wide(FieldWidth + ControlGap + ControlButtonWidth)
        );
    }
}
