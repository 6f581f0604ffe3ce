namespace Kestrune.Game.Combat.Displays;

/// <summary>A floating number: it pops in for half its time, holds for a quarter, then fades and rises.</summary>
public sealed class DamageHUD : Component
{
    const float PopShare = 0.5f;
    const float FadeShare = 0.25f;
    const float Rise = 1;

    /// <summary>More than this cannot be read and hide the fight, so the oldest gives way to the newest.</summary>
    const int MostShown = 48;

    public required WorldLabel playerHeadText;

    bool isShowing;
    float startTime;
    float duration;
    float startHeight;
    Vector3 scale;
    Color color;
    LinkedListNode<DamageHUD>? listing;

    public void ShowHeadTextUI(
        float showTime,
        string text,
        Vector3 position,
        Vector3 scaleTo,
        Color? colorOverride = null
    )
    {
        (isShowing, startTime, duration, startHeight, scale) = (true, Time.Now, showTime, position.Y, scaleTo);
        playerHeadText.Color = color = colorOverride ?? playerHeadText.Color;
        playerHeadText.Text = text;
        playerHeadText.GameObject.SetActive(true);
        playerHeadText.GameObject.LocalScale = scaleTo * 2;
        JoinTheShown();
    }

    public void CancelHUDTween() => isShowing = false;

    // Stepped here rather than by a tween, which would allocate at every hit.
    protected override void Update()
    {
        if (!isShowing)
            return;

        float progress = (Time.Now - startTime) / duration;
        float fade = Mathf.InverseLerp(1 - FadeShare, 1, progress);
        playerHeadText.GameObject.LocalScale = scale * (2 - OutElastic(progress / PopShare));
        playerHeadText.Color = color.WithAlpha(1 - fade);
        playerHeadText.Position = playerHeadText.Position with
        {
            Y = startHeight + Rise * (1 - MathF.Pow(1 - fade, 4)),
        };
        if (progress >= 1)
            Finish();
    }

    protected override void OnDisable() => LeaveTheShown();

    static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    void JoinTheShown()
    {
        LeaveTheShown();
        var shown = App.State<Shown>();
        shown.AddLast(listing ??= new(this));
        if (shown.Count > MostShown)
            shown.First!.Value.Finish();
    }

    void LeaveTheShown() => listing?.List?.Remove(listing);

    void Finish()
    {
        LeaveTheShown();
        isShowing = false;
        playerHeadText.GameObject.LocalScale = Vector3.Zero;
        if (ObjectPool.InstantiatedWithPool(GameObject))
            ObjectPool.Destroy(GameObject);
        else
            playerHeadText.GameObject.SetActive(false);
    }

    sealed class Shown : LinkedList<DamageHUD>;
}
