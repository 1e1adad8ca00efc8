namespace Mewbury.Client.UI;

/// <summary>A cell of a vertical list that narrows away from the centre of the view.</summary>
public sealed class coverFlowUnit : Component
{
    private Node mTrans = null!;
    private Panel? mPanel;
    private Widget? mWidget;
    private float cellWidth;
    private float downScale;
    private float pos;
    private float dist;

    protected override void OnFirstFrame()
    {
        mTrans = Node;
        (mPanel, mWidget) = (Node.Parent?.GetInParents<Panel>(), Node.Get<Widget>());
        (cellWidth, downScale) = (135, 0.1f);
    }

    protected override void OnFixedStep()
    {
        if (mPanel is null || mWidget is null)
            return;
        pos = mTrans.LocalPosition.Y - mPanel.ClipOffset.Y;
        dist = Math.Abs(pos);
        mWidget.Width = MathF.Round(cellWidth * ((cellWidth - dist * downScale) / cellWidth), MidpointRounding.ToEven);
    }
}

/// <summary>A cell of a vertical list that bends sideways as it leaves the middle of the screen.</summary>
public sealed class QzCurveScrollItem : Component
{
    public bool left = true;
    public float curveValue = 0.4f;
    public float marginPosition = 0.8f;

    private Node curveObj = null!;
    private float nowPositionY;
    private float positionX;

    protected override void OnFirstFrame() => (curveObj, positionX) = (Node, Node.Position.X);

    protected override void OnUpdate()
    {
        float y = curveObj.Position.Y;
        if (Math.Abs(y) > marginPosition || y == nowPositionY)
            return;
        nowPositionY = y;
        float bend = MathF.Pow(Math.Abs(y) * curveValue, 2);
        curveObj.Position = curveObj.Position.WithX(positionX + (left ? bend : -bend));
    }
}
