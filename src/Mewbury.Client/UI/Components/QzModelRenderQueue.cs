namespace Mewbury.Client.UI;

/// <summary>Keeps the models under its node drawn over the widgets of the panel that they stand in.</summary>
public sealed class QzModelRenderQueue : Component
{
    /// <summary>Told the queue, which is the panel's depth plus the offset, whenever that changes.</summary>
    public Qz_IntDelegate? RenderQueueCallback;
    public int nowRenderQueue;

    private Node? parentObj;
    private int addRenderQ = 1;

    public void SetUiModelRenderQueue(Node parent, int offset = 1)
    {
        (parentObj, addRenderQ, nowRenderQueue) = (parent, offset, 0);
        RenderQueueApply();
    }

    public void SetUiModelRenderQueueLevel(int queue)
    {
        nowRenderQueue = queue;
        RenderQueueApply();
    }

    public void RenderQueueApply() => Node.GetOrAdd<ModelDepth>().Depth = ModelDepth.AboveWidgets + addRenderQ;

    protected override void OnUpdate()
    {
        if (parentObj.OrNull()?.GetInParents<Panel>() is not { } panel || panel.Depth + addRenderQ == nowRenderQueue)
            return;
        SetUiModelRenderQueueLevel(panel.Depth + addRenderQ);
        RenderQueueCallback?.Invoke(nowRenderQueue);
    }
}
