/*
 * Each Open call makes a new node named after the panel and returns the fresh component added to
 * it; lookups return default.
 */
namespace Mewbury.Client.UI;

public partial class UiManager
{
    public List<s_ProductV2UiData> productV2UiAllData = [];

    public T Open<T>(e_UiPanel panel)
        where T : Component, new() => new Node($"{panel}").Add(new T());

    public T? Shown<T>(e_UiPanel panel) => default;

    public T? Lookup<T>(e_UiPanel panel) => default;

    public WareInfo? GetWareInfo() => null;

    public void DequeueStartPopup() { }
}
