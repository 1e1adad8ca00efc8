namespace Mewbury.Client.App;

/// <summary>Things that were handed out by name, and that a reset frees to be handed out again.</summary>
sealed class ReuseRegistry<T>
    where T : class
{
    readonly Dictionary<string, s_ReuseList> lists = [];

    public bool IsEmpty => lists.Count == 0;

    /// <summary>Records a thing that is in use.</summary>
    public void Add(string name, T? item)
    {
        lists.TryAdd(name, new());
        lists[name].reusedObjList.Add(new() { model_object = item, model_use = true });
    }

    /// <summary>The first free thing of this name that still exists.</summary>
    public T? Take(string name)
    {
        if (!lists.TryGetValue(name, out var list))
            return null;
        var reusedObjList = list.reusedObjList;
        reusedObjList.RemoveAll(entry => !entry.model_use && !entry.Exists);
        var free = reusedObjList.Find(entry => !entry.model_use);
        free?.model_use = true;
        return free?.model_object;
    }

    public void FreeAll(Action<T>? park = null)
    {
        foreach (var entry in lists.Values.SelectMany(list => list.reusedObjList))
        {
            entry.model_use = false;
            if (entry.Exists)
                park?.Invoke(entry.model_object!);
        }
    }

    /// <summary>The things recorded under one name, in the order they were recorded.</summary>
    sealed class s_ReuseList
    {
        public readonly List<s_ReuseObject> reusedObjList = [];
    }

    sealed class s_ReuseObject
    {
        public T? model_object;
        public bool model_use;

        public bool Exists => model_object is SceneObject live ? live.Exists() : model_object != null;
    }
}
