namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Tries its children in a fresh random order until one succeeds.</summary>
public sealed class RandomSelector : Selector
{
    /// <summary>Never opens with the same child twice running.</summary>
    public bool avoidRepeat;

    protected override void OnStart()
    {
        base.OnStart();
        for (int i = 0; i < Children.Length - 1; i++)
        {
            var pick = Rng.Range(i == 0 && avoidRepeat ? 1 : i, Children.Length);
            (Children[i], Children[pick]) = (Children[pick], Children[i]);
        }
    }
}
