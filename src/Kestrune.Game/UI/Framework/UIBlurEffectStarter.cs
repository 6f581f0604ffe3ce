namespace Kestrune.Game.UI.Framework;

/// <summary>The base of full-screen panels: it puts a blurred picture of where the player is behind them.</summary>
public class UIBlurEffectStarter : Component
{
    /// <summary>When not set, the first image on or under the panel's object.</summary>
    public Image? blurImage;

    /// <summary>True through the enable and disable that every view gets as its scene starts.</summary>
    public bool isFirstTime = true;
    public Camera? currentCamera;

    public void SetOnEnable()
    {
        isFirstTime = false;
        OnEnable();
    }

    public void SetOnDisable()
    {
        isFirstTime = false;
        OnDisable();
    }

    protected override void OnEnable()
    {
        if (isFirstTime)
            return;
        SetBackdrop(PictureOfPlace());
        EventHandler.ExecuteEvent("OnStartBlurEffect");
    }

    protected override void OnDisable()
    {
        if (isFirstTime)
            isFirstTime = false;
        else
            EventHandler.ExecuteEvent("OnStopBlurEffect");
    }

    /// <summary>Null keeps the picture that is there.</summary>
    protected void SetBackdrop(Sprite? picture)
    {
        blurImage ??= GetInChildren<Image>();
        if (blurImage is null)
            Log.Error($"There is no blur image component in => {GameObject.Name}");
        else if (picture is not null)
            blurImage.Sprite = picture;
    }

    static Sprite? PictureOfPlace()
    {
        if (!ChapterProgressData.HasInstance())
            return null;
        var pictures = ScriptableObjectsResourceManager.Instance;
        return RunningGameData.Instance switch
        {
            { currentPlayingArenaForUI: true } => pictures.blurArenaShop,
            { currentPlayingLevelGateType: RogueLikeGateType.SecretShop } => pictures.blurSecretShop,
            { currentPlayingLevelGateType: RogueLikeGateType.ArtifactEvent } => pictures.blurArtifactRoom,
            _ => pictures.GetBlurSpriteOfChapter(ChapterProgressData.Instance.currentPlayingChapterIndex),
        };
    }
}
