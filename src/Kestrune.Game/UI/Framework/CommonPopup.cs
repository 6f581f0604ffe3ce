namespace Kestrune.Game.UI.Framework;

/// <summary>The screen stack's own message box, with OK and perhaps Cancel.</summary>
public sealed class CommonPopup : UIScreen<CommonPopup>
{
    public required Label contentsText;
    public required Button okBtn;
    public required Button cancelBtn;

    Action? OKHandler;
    Action? CancelHandler;

    public void ShowPopup(
        string contents,
        Action? okHandler = null,
        Action? cancelHandler = null,
        string? okCustomTxt = null,
        string? cancelCustomTxt = null
    )
    {
        Open(contents, okCustomTxt, hasCancel: true);
        if (cancelCustomTxt is not null)
            cancelBtn.Caption = cancelCustomTxt;
        OKHandler += okHandler;
        CancelHandler += cancelHandler;
        okBtn.OnClick.Add(() => HidePopup(isOkClicked: true));
        cancelBtn.OnClick.Add(() => HidePopup(isOkClicked: false));
    }

    /// <summary>The handler counts as the cancel handler, so that the back step runs it too.</summary>
    public void ShowPopupSingle(string contents, Action? okHandler = null, string? okCustomTxt = null)
    {
        Open(contents, okCustomTxt, hasCancel: false);
        CancelHandler += okHandler;
        okBtn.OnClick.Add(() => HidePopup(isOkClicked: false));
    }

    public void HidePopup(bool isOkClicked)
    {
        PopUIStack();
        HideScreen();
        RemoveAllBtnListeners();
        var handler = isOkClicked ? OKHandler : CancelHandler;
        // Cleared first, since a handler may show the popup again with handlers of its own.
        OKHandler = CancelHandler = null;
        handler?.Invoke();
    }

    public void RemoveAllBtnListeners()
    {
        okBtn.OnClick.Clear();
        cancelBtn.OnClick.Clear();
    }

    protected override void OnDestroy() => RemoveAllBtnListeners();

    void Open(string contents, string? okCaption, bool hasCancel)
    {
        ShowScreen();
        okBtn.SetActive(true);
        cancelBtn.SetActive(hasCancel);
        contentsText.Text = contents;
        if (okCaption is not null)
            okBtn.Caption = okCaption;
    }
}
