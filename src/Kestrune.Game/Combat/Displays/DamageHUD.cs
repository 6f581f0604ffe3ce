namespace Kestrune.Game.Combat.Displays;

/// <summary>A floating number: it pops in for half its time, holds for a quarter, then fades and rises.</summary>
public sealed class DamageHUD : Component
{
    const float PopShare = 0.5f;
    const float FadeShare = 0.25f;
    const float Rise = 1;

    /// <summary>More than this cannot be read and hide the fight, so the oldest gives way to the newest.</summary>
    const int MostShown = 48;

    /// <summary>The rows that a number climbs, at most, to stand clear of those that are up already.</summary>
    const int ClimbRows = 8;

    /// <summary>A row, in world depth per unit of type height, which the slant of the view shortens on the screen.</summary>
    const float RowDepth = 1.7f;

    public required WorldLabel playerHeadText;

    bool isShowing;
    float startTime;
    float duration;
    float startHeight;
    Vector3 scale;
    Color color;

    /// <summary>Its size on the canvas after the pop, for each canvas unit that a world unit covers where it stands.</summary>
    Vector2 restSize;
    Rect? area;
    long areaFrame = -1;
    Vector3 areaPlace;
    LinkedListNode<DamageHUD>? listing;

    /// <summary>
    /// Shows the number, moved up the screen past any that it would cover. Where the crowd leaves no room for it, a
    /// number that <paramref name="mayGiveWay"/> is not shown, and false is answered.
    /// </summary>
    public bool ShowHeadTextUI(
        float showTime,
        string text,
        Vector3 position,
        Vector3 scaleTo,
        Color? colorOverride = null,
        bool mayGiveWay = false
    )
    {
        (isShowing, startTime, duration, startHeight, scale) = (true, Time.Now, showTime, position.Y, scaleTo);
        playerHeadText.Color = color = colorOverride ?? playerHeadText.Color;
        playerHeadText.Text = text;
        playerHeadText.GameObject.SetActive(true);
        playerHeadText.Position = position;
        if (!StandClear() && mayGiveWay)
        {
            Finish();
            return false;
        }
        playerHeadText.GameObject.LocalScale = scaleTo * 2;
        JoinTheShown();
        return true;
    }

    /// <summary>Whether this number, at its size after the pop, covers another. False when either is out of view.</summary>
    public bool Covers(DamageHUD other) =>
        other != this && RestArea() is { } area && other.RestArea() is { } theirs && !area.Intersect(theirs).IsEmpty;

    // Laid out once, since a crowd compares every new number with all that are up.
    void MeasureRest() =>
        restSize =
            Camera.Main is { } camera && playerHeadText.CanvasArea(scale.Y) is { } area
                ? area.Size / camera.CanvasScaleAt(playerHeadText.Position)
                : Vector2.Zero;

    /// <summary>Where it lies on the canvas once popped, round its place; worked out once a frame for each place.</summary>
    Rect? RestArea()
    {
        var place = playerHeadText.Position;
        if (areaFrame == Time.FrameCount && areaPlace == place)
            return area;
        (areaFrame, areaPlace) = (Time.FrameCount, place);
        return area =
            restSize != Vector2.Zero && Camera.Main is { } camera && camera.WorldToCanvas(place) is { } point
                ? Rect.Around(point, restSize * camera.CanvasScaleAt(place))
                : null;
    }

    /// <summary>Up, and not yet fading away.</summary>
    public bool IsSteady => isShowing && Time.Now - startTime < duration * (1 - FadeShare);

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

    bool StandClear()
    {
        MeasureRest();
        var shown = App.State<Shown>();
        var step = Vector3.Forward * (playerHeadText.Size * scale.Y * RowDepth);
        for (int row = 0; row <= ClimbRows; row++, playerHeadText.Position += step)
        {
            bool isCovering = false;
            for (var node = shown.First; node is not null && !isCovering; node = node.Next)
                isCovering = Covers(node.Value);
            if (!isCovering)
                return true;
        }
        playerHeadText.Position -= step;
        return false;
    }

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
