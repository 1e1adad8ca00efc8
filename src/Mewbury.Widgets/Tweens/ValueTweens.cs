namespace Mewbury.Widgets;

/// <summary>A tween of one number.</summary>
public abstract class NumberTween : Tween<float>
{
    protected sealed override float Blend(float share) => float.Lerp(From, To, share);
}

/// <summary>A tween of three numbers.</summary>
public abstract class VectorTween : Tween<Vector3>
{
    protected sealed override Vector3 Blend(float share) => Vector3.Lerp(From, To, share);
}

/// <summary>Fades the node's panel or, without one, its widget. A bare node gets a widget to fade its children by.</summary>
public sealed class AlphaTween : NumberTween
{
    public AlphaTween() => From = To = 1;

    Widget Widget => Node.GetOrAdd<Widget>();

    public override float Value
    {
        get => Node.Get<Panel>()?.Alpha ?? Widget.Alpha;
        set
        {
            if (Node.Get<Panel>() is { } panel)
                panel.Alpha = Math.Clamp(value, 0, 1);
            else
                Widget.Alpha = Math.Clamp(value, 0, 1);
        }
    }
}

/// <summary>Changes the node's local scale.</summary>
public sealed class ScaleTween : VectorTween
{
    public ScaleTween() => From = To = Vector3.One;

    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    /// <summary>Plays from its start while on; off, it stops with its node at its own size.</summary>
    public void Pulse(bool on)
    {
        Enabled = on;
        if (on)
            Restart();
        else
            Node.LocalScale = Vector3.One;
    }
}

/// <summary>Moves the node, in its parent's space or in the world's.</summary>
public sealed class PositionTween : VectorTween
{
    public bool InWorld { get; set; }

    public override Vector3 Value
    {
        get => InWorld ? Node.Position : Node.LocalPosition;
        set
        {
            if (InWorld)
                Node.Position = value;
            else
                Node.LocalPosition = value;
        }
    }
}

/// <summary>Turns the node between two sets of Euler angles.</summary>
public sealed class RotationTween : VectorTween
{
    public override Vector3 Value
    {
        get => Node.LocalEuler;
        set => Node.LocalEuler = value;
    }
}

/// <summary>Changes the colour of the node's widget.</summary>
public sealed class ColorTween : Tween<Color>
{
    public ColorTween() => From = To = Color.White;

    public override Color Value
    {
        get => Node.Require<Widget>().Color;
        set => Node.Require<Widget>().Color = value;
    }

    protected override Color Blend(float share) => Color.Lerp(From, To, share);
}

/// <summary>Changes the width of the node's widget.</summary>
public sealed class WidthTween : NumberTween
{
    public override float Value
    {
        get => Node.Require<Widget>().Width;
        set => Node.Require<Widget>().Width = value;
    }
}

/// <summary>Changes the height of the node's widget.</summary>
public sealed class HeightTween : NumberTween
{
    public override float Value
    {
        get => Node.Require<Widget>().Height;
        set => Node.Require<Widget>().Height = value;
    }
}

/// <summary>Changes the fill of the node's sprite or picture.</summary>
public sealed class FillTween : NumberTween
{
    public override float Value
    {
        get => Node.Require<Graphic>().Fill;
        set => Node.Require<Graphic>().Fill = value;
    }
}
