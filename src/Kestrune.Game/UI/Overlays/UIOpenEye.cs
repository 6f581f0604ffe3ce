namespace Kestrune.Game.UI.Overlays;

/// <summary>Keeps the screen black while a chapter is set up, and opens like an eye when a clone wakes.</summary>
public sealed class UIOpenEye : Component
{
    const float OpenEnough = 0.95f;

    public required Animator anim;

    View uiView = null!;
    bool isOpening;

    protected override void OnCreate()
    {
        uiView = Require<View>();
        anim.StateUpdated += HideWhenOpen;
        this.Listen("OnInitBlack", OnInitBlack);
        this.Listen("OnStartOpenEye", OnStartOpenEye);
        this.Listen("OnHideBlack", uiView.Hide);
        OnInitBlack();
    }

    void OnInitBlack()
    {
        isOpening = false;
        uiView.Show();
        anim.Rebind();
    }

    void OnStartOpenEye()
    {
        isOpening = true;
        anim.SetTrigger("Play");
    }

    void HideWhenOpen(AnimatorStateInfo state)
    {
        if (!isOpening || state.NormalizedTime < OpenEnough)
            return;
        isOpening = false;
        uiView.Hide();
    }
}
