/*
 * Resets the clear panel and the main button each time a result screen is enabled, writes what the
 * run earned, then hands over to the subclass through ShowResult. OnEnable is sealed, so
 * ShowResult is where a subclass adds its own part.
 */
namespace Kestrune.Game.Run.Results;

/// <summary>What the result screens of chapters and of the arena have in common.</summary>
public abstract class UIRunResult : UIBlurEffectStarter
{
    static readonly string Separator = new(' ', 18);

    public required Widget clearPanel;
    public required Button GotoMainBtn;
    public Label? gainItemsText;

    protected static RunningGameData Run => RunningGameData.Instance;
    protected static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    protected sealed override void OnEnable()
    {
        if (isFirstTime)
            return;
        (clearPanel.Alpha, clearPanel.IgnoresPointer) = (1, false);
        GotoMainBtn.SetActive(true);
        gainItemsText?.Text = Earnings();
        ShowResult();
    }

    protected abstract void ShowResult();

    static string Earnings()
    {
        (string Sprite, int Amount)[] earnings =
        [
            ("bolt", Run.ingameBoltForUI),
            ("coin", Run.ingameCoinForUI),
            ("gem", Run.ingameGemForUI),
            ("key", Run.ingameKeyForUI),
            ("goldkey", Run.ingameGoldKeyForUI),
        ];
        // Amounts of zero are left out: 120 bolts, 0 coins and 5 gems give two entries with 18
        // spaces between them, and a run without earnings gives an empty text.
        return string.Join(
            Separator,
            earnings.Where(each => each.Amount != 0).Select(each => $"<sprite name=\"{each.Sprite}\">{each.Amount}")
        );
    }
}
