namespace Mewbury.Client.UI;

/// <summary>Keeps the models under its node drawn over the widgets of the panel that they stand in.</summary>
public sealed class QzModelRenderQueue : Component
{
    private const float LevelDelaySeconds = 0.1f;

    /// <summary>Told the queue, which is the panel's depth plus the offset, whenever it is applied.</summary>
    public Qz_IntDelegate? RenderQueueCallback;
    public int nowRenderQueue;

    private Node? parentObj;
    private Panel? parentUIPanel;
    private int addRenderQ = 1;
    private Routine? Co_RenderQueue;
    private Routine? Co_RenderQueueRenderQueueApply;

    public void SetUiModelRenderQueue(Node parent, int offset = 1)
    {
        (parentObj, addRenderQ) = (parent, offset);
        if (Node.IsActiveInTree)
            RestartApply();
    }

    public void SetUiModelRenderQueueLevel(int queue)
    {
        nowRenderQueue = queue;
        RenderQueueApply();
    }

    /// <summary>Applies the queue as it is now, a moment later.</summary>
    public void RenderQueueApply()
    {
        if (!Node.IsActiveInTree)
            return;
        Co_RenderQueueRenderQueueApply?.Stop();
        Co_RenderQueueRenderQueueApply = Run(ApplyLater(nowRenderQueue));
    }

    protected override void OnUpdate()
    {
        // A search under way is let finish: started again every frame, it would never look, and the models would never
        // be lifted over their screen.
        if (Co_RenderQueue is { IsDone: false })
            return;
        bool moved = parentUIPanel.Exists() && parentUIPanel.Depth + addRenderQ != nowRenderQueue;
        if (moved || (!parentUIPanel.Exists() && parentObj.Exists()))
            RestartApply();
    }

    private void RestartApply()
    {
        Co_RenderQueue?.Stop();
        Co_RenderQueue = Run(ApplyAfterAFrame());
    }

    private IEnumerator ApplyAfterAFrame()
    {
        yield return null;
        parentUIPanel = parentObj.OrNull()?.GetInParents<Panel>();
        if (parentUIPanel is not null)
        {
            nowRenderQueue = parentUIPanel.Depth + addRenderQ;
            SetQueue(nowRenderQueue);
        }
        RenderQueueCallback?.Invoke(nowRenderQueue);
    }

    private IEnumerator ApplyLater(int queue)
    {
        yield return Wait.Seconds(LevelDelaySeconds);
        SetQueue(queue);
    }

    /// <summary>The models draw within their panel, this far above its widgets.</summary>
    private void SetQueue(int queue) =>
        Node.GetOrAdd<ModelDepth>().Depth = ModelDepth.AboveWidgets + queue - (parentUIPanel?.Depth ?? 0);
}
