/*
 * Builds one chapter's prize desk, hidden at first, and returns its ChapterClearDesk. The desk is
 * created before the object that holds it, because its cover and model fields are then added as
 * children. Prize replaces the picture's sprite whenever it is enabled.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Home;

/// <summary>A plinth that keeps what clearing a chapter brings under glass.</summary>
static class PrizeDesk
{
    static readonly Mesh Plinth = new MeshBuilder()
        .Lathe(Cream, 0, 8, (1.1, 0), (1.1, .2), (.8, .35), (.8, .8), (1.05, 1))
        .Cylinder(Red.Darker(0.2f), (0, 1.02, 0), .9, .06)
        .Torus(Gold, (0, 1.02, 0), 1, .14, 8);

    /// <summary>
    /// The dome starts at height 1, on top of the plinth, and closes at 2.9, which leaves room for
    /// the prize at 1.75.
    /// </summary>
    static readonly Mesh Glass = new MeshBuilder()
        .Lathe(Ice, (0, 1, 0), 10, (.95, 0), (.95, 1.2), (.65, 1.7), (0, 1.9))
        .Glow(.5);

    public static ChapterClearDesk Build(int chapterIndex)
    {
        var picture = new SpriteRenderer(Icon.Named("crown"), 1.7f);
        var desk = new ChapterClearDesk
        {
            cover = new GameObject("Glass")
            {
                new MeshRenderer(Glass) { Tint = Color.White.WithAlpha(0.2f), Rim = 1 },
                Pieces.Plate("Village/Prize", 0.48f).At(0, 3.3f, 0.6f),
            },
            model = Pieces.Hopping(new("Prize") { picture, new Prize(chapterIndex, picture) }).At(0, 1.75f, 0),
        };
        _ = new GameObject("Prize desk")
        {
            new MeshRenderer(Plinth),
            Pieces.Solid((0, 1, 0), 2),
            desk.cover,
            desk.model,
            desk,
        }.Hidden();
        return desk;
    }

    /// <summary>Shows the item that the configuration gives for the main section, where it gives one.</summary>
    sealed class Prize(int chapterIndex, SpriteRenderer picture) : Component
    {
        /// <summary>
        /// Takes the first reward not yet obtained. If the list is empty or null the pattern does
        /// not match, and the picture keeps its present sprite, at first the crown.
        /// </summary>
        protected override void OnEnable()
        {
            var rewards = ConfigureGameData.Instance.chapterClearRewardsConfigure;
            if (
                rewards.GetUnObtainClearRewardItems(chapterIndex, UserDataManager.totalSubSectionCount)
                is [var item, ..]
            )
                picture.Sprite = item.spriteImageForUI;
        }
    }
}
