namespace Kestrune.Game.Character.Monitors;

/// <summary>Shows how much of one kind the character carries, such as the coins of a run.</summary>
public sealed class PersistentItemMonitor : ItemMonitor
{
    public required ItemType m_ItemType;

    /// <summary>Otherwise it is shown only while the character holds something.</summary>
    public bool m_AlwaysVisible = true;
    public bool m_VisibleOnDeath = true;

    bool m_Alive = true;
    long refreshedInFrame = -1;

    protected override void OnCreate()
    {
        this.Listen("InitCharacter", InitCharacter);
        this.Listen("RefreshRunningGameDatas", RefreshRunningGameDatas);
        base.OnCreate();
    }

    protected override (string, Delegate)[] CharacterEvents() =>
        [
            .. base.CharacterEvents(),
            ("OnInventoryEquipItem", (Item _, int _) => ShowUI(m_ShowUI)),
            ("OnDeath", (Vector3 _, Vector3 _, GameObject? _) => SetAlive(false)),
            ("OnRespawn", () => SetAlive(true)),
        ];

    protected override bool CanShowUI() =>
        (m_Alive || m_VisibleOnDeath) && (m_AlwaysVisible || m_CharacterInventory?.GetItem(0) is not null);

    protected override void Refresh() =>
        ShowText((m_CharacterInventory?.GetItemTypeCount(m_ItemType) ?? 0).ToShownText());

    // The character may have heard the event first, and have put a resumed run's count back in this very frame.
    void InitCharacter()
    {
        if (refreshedInFrame != Time.FrameCount)
            ShowText("0");
    }

    void RefreshRunningGameDatas()
    {
        refreshedInFrame = Time.FrameCount;
        Refresh();
    }

    void SetAlive(bool alive)
    {
        m_Alive = alive;
        ShowUI(m_ShowUI);
    }
}
