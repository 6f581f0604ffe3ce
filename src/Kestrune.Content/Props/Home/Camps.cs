/*
 * Builds the camps from the Sites table, one for each row. Build(Site) joins the open camp, the
 * packed luggage, a solid block and, for some types, a lock sign. Camp hands the luggage and the
 * countdown to a CampObject, and Entrance ties a trigger zone to the keeper's Animator and to the
 * page's message. Inward mirrors the layout for the two sides of the street. Village looks the
 * lock signs up by LockName, so a camp it asks for must get one here.
 */
using static Kestrune.Content.Props.Pieces;
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Content.Props.Home;

/// <summary>The five camps along the village's street: a shelter, and on a rug before it the keeper who opens its page.</summary>
static class Camps
{
    const float Side = 5.75f;
    const float LockReach = 3.5f;
    const float SignReach = 7.5f;

    /// <summary>
    /// Page is more than a title: it is built into the text keys "Village/..." and "Menu/...", into
    /// object names and into the message that opens the page.
    /// </summary>
    static readonly Site[] Sites =
    [
        new(ConversationType.Inventory, Who.DrX, "Inventory", Palette.Teal, new(CampModels.Laboratory), -Side, 7.8f),
        new(ConversationType.Shop, Who.Rola, "Shop", Palette.Rose, new(CampModels.Stall), Side, 7.8f),
        new(ConversationType.Upgrade, Who.Ralph, "Upgrades", Palette.Amber, new(CampModels.Workshop), -Side, 13),
        new(ConversationType.Artifact, Who.Hermit, "Artifacts", Palette.Violet, new(CampModels.Hermitage), Side, 13),
        new(ConversationType.SecretShop, Who.Smith, "Offers", Palette.Navy, new(CampModels.Barrow), Side, 0.9f),
    ];

    /// <summary>
    /// The "alarm" trigger starts the ringing, which shows the hidden "Mark" and loops. No
    /// transition here leads back to "quiet".
    /// </summary>
    static readonly AnimatorController Alarm = new()
    {
        "quiet",
        { "ringing", new Clip(0.9f, loops: true).Switch("Mark", (0, true)).Hop("Mark", 0.3f) },
        new Transition("quiet", "ringing") { Trigger = "alarm" },
    };

    public static GameObject Build() => new GameObject("Camps").With([.. Sites.Select(Build)]);

    /// <summary>The name of the object that says what would open a camp.</summary>
    public static string LockName(ConversationType camp) => $"{camp} lock";

    static GameObject Build(Site site)
    {
        // Made before the camp, because the CampObject inside Camp takes a reference to it as
        // hiddenWhenOn.
        var packed = Shown("Packed", CampModels.Packed(site.Color)).With(new BlobShadow(1.8f)).Hidden();
        var place = new GameObject($"{site.Page} site")
        {
            Camp(site, packed),
            packed,
            Solid((0, 1, -.1), (2.7, 2, 2.6)),
        };
        // These two types get no lock sign, so a child search for their LockName would find
        // nothing from here.
        if (site.Type is not (ConversationType.Inventory or ConversationType.SecretShop))
            place.Add(
                Plate($"Village/{site.Page}Locked", reach: LockReach)
                    .With(Symbol("lock", 0.9f).At(-site.Inward * 1.6f, 1.7f, 0.6f))
                    .Named(LockName(site.Type))
                    .At(site.Inward * 1.9f, 0.4f, -1.4f)
                    .Hidden()
            );
        return place.At(site.X, 0, site.Z);
    }

    static GameObject Camp(Site site, GameObject packed)
    {
        // The yaw changes sign with the side: -22 for a camp at x -5.75, where Inward is 1, and 22
        // for one at 5.75.
        var keeper = Speakers.TalkPoint(site.Keeper, site.Type, yaw: site.Inward * -22);
        // Only the secret shop has a countdown; for the other camps the CampObject's
        // timeRemainText is set to null.
        var countdown = site.Type == ConversationType.SecretShop ? new WorldLabel { Shift = new(0, -0.8f) } : null;
        var sign = Plate($"Village/{site.Page}", reach: SignReach).With(AlarmMark());
        if (countdown is not null)
            sign.Add(countdown);

        // The pitch is moved 2.15 towards the street, so at x -5.75 the keeper stands at -3.6, and
        // at 5.75 he stands at 3.6. Sign, rug and trigger zone are its children and move with it.
        return new GameObject($"{site.Page} camp")
        {
            Shown("Shelter", site.Shelter.Value).With(new BlobShadow(2.1f)),
            new GameObject("Pitch")
            {
                new MeshRenderer(VillageProps.Rug(site.Color)),
                keeper.At(0, 0.1f, 0),
                sign.At(0, 0, -1.45f),
                Entrance(site, keeper),
            }.At(site.Inward * 2.15f, 0, -0.8f),
            new CampObject
            {
                conversationType = site.Type,
                hiddenWhenOn = packed,
                timeRemainText = countdown,
            },
        };
    }

    static GameObject Entrance(Site site, GameObject keeper) =>
        new("Entrance")
        {
            Zone((-site.Inward * .7, 1, -.1), (4, 2, 2.9)),
            new Interactable(Interactable.EnterID),
            new TriggerEnterExitInteractable
            {
                m_Animators = [keeper.Require<Animator>()],
                m_OnTriggerEnterParameter = Speakers.Greet,
                m_OnInteractUINodesEventMessage = VillageView.MessageThatOpens(site.Page),
                m_EnabledMessage = $"Menu/{site.Page}",
                m_InteractAudioClips = [Sfx.Open],
            },
        };

    static GameObject AlarmMark() =>
        new("Alarm")
        {
            new GameObject("Mark")
            {
                new WorldLabel
                {
                    Text = "!",
                    Size = 0.6f,
                    Plate = Style.Danger,
                    Shift = new(1.15f, 0.6f),
                    GivesWay = true,
                },
            }.Hidden(),
            new Animator(Alarm),
        };

    /// <summary>
    /// X must not be zero, or Inward is zero and the pitch falls on the shelter. Shelter is lazy,
    /// so filling the table builds no mesh; Camp does so when it first reads Value.
    /// </summary>
    sealed record Site(
        ConversationType Type,
        Who Keeper,
        string Page,
        Color Color,
        Lazy<MeshBuilder> Shelter,
        float X,
        float Z
    )
    {
        /// <summary>The way to the street, along x.</summary>
        public float Inward => -MathF.Sign(X);
    }
}
