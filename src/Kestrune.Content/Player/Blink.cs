namespace Kestrune.Content.Player;

/// <summary>Makes a model pulse pale for as long as this is enabled, to show that it cannot be hurt.</summary>
public sealed class Blink(GameObject model) : Component
{
    const float BlinksPerSecond = 7;

    static readonly Color Pale = new(1.5f, 1.25f, 1.25f, 0.55f);

    List<MeshRenderer> Renderers => field ??= model.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void Update() => Tint(Time.Now * BlinksPerSecond % 1 < 0.5f ? Pale : Color.White);

    protected override void OnDisable() => Tint(Color.White);

    void Tint(Color color)
    {
        foreach (var renderer in Renderers)
            renderer.Tint = color;
    }
}
