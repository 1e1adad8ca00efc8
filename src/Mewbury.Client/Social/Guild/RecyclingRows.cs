namespace Mewbury.Client.Social;

/// <summary>Makes the rows of a recycling list once, in place of whatever the layout left there.</summary>
public static class RecyclingRows
{
    /// <summary>Leaves the rows that carry <typeparamref name="T"/>, or replaces the children with new ones.</summary>
    public static void Ensure<T>(Node list, int count, Func<Node, Node> make)
        where T : Component
    {
        if (list.Children.Count > 0 && list.Children.All(child => child.Get<T>() is not null))
            return;
        foreach (var child in list.Children.ToList())
            child.DestroyNow();
        for (int i = 0; i < count; i++)
            make(list).SetActive(false);
    }

    /// <summary>The usual row: an instance of a template.</summary>
    public static void Ensure<T>(Node list, int count, string path, Action<T>? prepare = null)
        where T : Component =>
        Ensure<T>(
            list,
            count,
            parent =>
            {
                var row = Templates.At(path).Instantiate(parent);
                prepare?.Invoke(row.Require<T>());
                return row;
            }
        );
}
