namespace Kestrune.Game.Combat.Enemies;

/// <summary>A target that shows a marker while it is the selected one.</summary>
public sealed class TargetSelector : Component
{
    public required GameObject selectIndicator;

    protected override void OnCreate()
    {
        TargetSelectManager.selectorList.Add(this);
        selectIndicator.SetActive(false);
    }

    protected override void OnDestroy() => TargetSelectManager.selectorList.Remove(this);
}

/// <summary>Moves the one marker among the <see cref="TargetSelector"/>s.</summary>
public static class TargetSelectManager
{
    public static List<TargetSelector> selectorList => App.State<Selectors>();

    public static void OnSelect(GameObject selectedGO)
    {
        if (selectedGO.Get<TargetSelector>() is null)
            return;
        foreach (var selector in selectorList)
            selector.selectIndicator.SetActive(selector.GameObject == selectedGO);
    }

    sealed class Selectors : List<TargetSelector>;
}
