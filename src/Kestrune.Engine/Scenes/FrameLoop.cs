namespace Kestrune.Engine.Scenes;

/// <summary>The phases of a frame, in order. <see cref="FixedUpdate"/> and <see cref="Triggers"/> run once a fixed step.</summary>
public enum Phase
{
    Services,
    Input,
    FixedUpdate,
    Triggers,
    Update,
    Think,
    Routines,
    Animate,
    LateUpdate,
    EndOfFrame,
    Views,
}

/// <summary>Calls the running components and the attached systems of each phase.</summary>
sealed class FrameLoop
{
    readonly ComponentList[] lists =
    [
        .. Enumerable.Range(0, Hooks.RecurringCount).Select(hook => new ComponentList(hook)),
    ];
    readonly List<Action>[] systems = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    readonly Queue<Component> unstarted = new();

    public void Attach(Phase phase, Action work) => systems[(int)phase].Add(work);

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        for (int hook = 0; hook < lists.Length; hook++)
            if (component.Overrides((Hook)hook))
                lists[hook].Add(component);
    }

    public void Remove(Component component)
    {
        for (int hook = 0; hook < lists.Length; hook++)
            if (component.Overrides((Hook)hook))
                lists[hook].Remove(component);
    }

    public void Run(Phase phase)
    {
        if (HookOf(phase) is { } hook)
        {
            while (unstarted.TryDequeue(out var component))
                component.StartOnce();

            var list = lists[(int)hook];
            for (int index = 0, count = list.Compact(); index < count; index++)
                list[index]?.Call(hook);
        }

        var attached = systems[(int)phase];
        for (int index = 0; index < attached.Count; index++)
            Log.Guard(attached[index]);
    }

    public void Draw(DrawList drawList)
    {
        var list = lists[(int)Hook.Draw];
        for (int index = 0, count = list.Compact(); index < count; index++)
            list[index]?.CallDraw(drawList);
    }

    // Without a window nothing draws, and the holes that disabled renderers leave would pile up.
    public void TidyDrawList() => lists[(int)Hook.Draw].Compact();

    static Hook? HookOf(Phase phase) =>
        phase switch
        {
            Phase.FixedUpdate => Hook.FixedUpdate,
            Phase.Update => Hook.Update,
            Phase.Think => Hook.Think,
            Phase.Animate => Hook.Animate,
            Phase.LateUpdate => Hook.LateUpdate,
            _ => null,
        };

    /// <summary>Components in the order of enabling. Removal leaves a hole, so it is cheap and safe mid-walk.</summary>
    sealed class ComponentList(int hook)
    {
        readonly List<Component?> items = [];
        int holes;

        public Component? this[int index] => items[index];

        public void Add(Component component)
        {
            component.Places[hook] = items.Count;
            items.Add(component);
        }

        public void Remove(Component component)
        {
            items[component.Places[hook]] = null;
            holes++;
        }

        /// <summary>Closes the holes once they are worth a pass, and gives the number of places to walk.</summary>
        public int Compact()
        {
            if (holes * 4 <= items.Count)
                return items.Count;

            int kept = 0;
            for (int index = 0; index < items.Count; index++)
            {
                if (items[index] is not { } component)
                    continue;
                component.Places[hook] = kept;
                items[kept++] = component;
            }
            items.RemoveRange(kept, items.Count - kept);
            holes = 0;
            return kept;
        }
    }
}
