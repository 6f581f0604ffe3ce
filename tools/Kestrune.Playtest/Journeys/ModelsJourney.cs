/*
 * Builds small scenes straight from models and pictures, without launching the game, and opens
 * them one after another to be looked at. Show sets up floor, fog and camera around the figures it
 * is given, ShowPictures fills a grid with sprites. Rows spreads figures about the centre with the
 * help of Place, while Enemies, Outfits and Hero create them. The last step is the one that
 * asserts something: it plays the effects and checks that they return to the pool.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Lines up the hero, the items, the enemies, the effects and the icons, to be looked at with --shots.</summary>
public sealed class ModelsJourney : Journey
{
    const float GameDistance = 31;
    const float GamePitch = 55;
    /// <summary>
    /// Bosses are told apart by position alone: they must be the last entries of EnemyModels.Names,
    /// and this number must grow with each boss added there.
    /// </summary>
    const int BossCount = 11;

    /// <summary>
    /// Paired with Slots by index, so both lists must keep the same order. The gun comes first
    /// because a hero without an outfit takes only the first pair.
    /// </summary>
    static readonly string[] Sockets =
    [
        HeroModel.GunSocket,
        HeroModel.CapSocket,
        HeroModel.BodySocket,
        HeroModel.ShoulderSocket,
    ];
    static readonly ItemCategoryType[] Slots =
    [
        ItemCategoryType.Gun,
        ItemCategoryType.Head,
        ItemCategoryType.Armor,
        ItemCategoryType.Shoulder,
    ];

    static BoxResultSO[] Items => ScriptableObjectsResourceManager.Instance.boxResultItems;

    protected override void Play()
    {
        Launch(new Scene("Empty", () => []));
        string[] small = [.. EnemyModels.Names.SkipLast(BossCount)],
            bosses = [.. EnemyModels.Names.TakeLast(BossCount)];

        // The 19 is capped in Hero, so that figure wears the last item of any slot with fewer than
        // twenty.
        Step("the hero", () => Show(look: 1, distance: 11, pitch: 22, Rows(2, 2.4f, 0, [Hero(), Hero(19)])));
        Step("outfits", () => Show(look: 0, distance: 20, pitch: 38, Rows(3, 2.7f, 0, Outfits(9))));
        Step("item pictures", () => ShowPictures(5, Items.Select(item => item.spriteImageForUI)));
        Step("icons", () => ShowPictures(11, Icon.All));
        Step("enemies and traps", () => Show(look: 1, distance: 19, pitch: 45, Rows(3, 2.6f, 0, Enemies(small, 1))));
        Step("bosses", () => Show(look: 1, distance: 30, pitch: 45, Rows(2, 5.6f, 0, Enemies(bosses, 1))));
        // The lambdas share one loop variable, so this relies on Step running its body before it
        // returns; run later, they would see the final value.
        for (var look = 0; look < Palette.Chapters.Count; look++)
            Step(
                $"look {look} from the game's camera",
                () =>
                    Show(
                        look,
                        GameDistance,
                        GamePitch,
                        [
                            .. Rows(3, 4.8f, 9.5f, Enemies(bosses, look)),
                            .. Rows(5, 2.5f, -1.5f, Enemies(small, look)),
                            .. Rows(4, 2.4f, -9, Outfits(8), yaw: 15),
                        ]
                    )
            );

        Step(
            "effects play and go back to the pool",
            () =>
            {
                // Reads the public fields by reflection, so a new Template field joins the test by
                // itself. The fields must be static, since GetValue is given no instance.
                var templates = typeof(Effects)
                    .GetFields()
                    .Select(field => field.GetValue(null))
                    .OfType<Template>()
                    .ToList();
                Show(look: 1, GameDistance, GamePitch, []);
                var effects = templates
                    .Select(
                        (effect, index) => effect.PlayAt(Place(index, templates.Count, 3, 4.2f) + Vector3.Up * 0.6f)
                    )
                    .ToList();
                // The counts add up: the pictures are taken 2, 8 and 17 frames after the effects
                // start.
                foreach (var frames in (int[])[2, 6, 9])
                {
                    Frames(frames);
                    Picture("effects");
                }
                Until(() => effects.All(effect => !effect.ActiveSelf), within: 2);
                // One waiting object for each template means that each effect came back and that
                // nothing else is in the pool.
                Assert.Equal(templates.Count, ObjectPool.WaitingCount);
            }
        );
    }

    void Show(int look, float distance, float pitch, IEnumerable<GameObject> figures)
    {
        var colors = Palette.Chapters[look];
        var floor = new MeshBuilder().Tile(colors.Floor, 0, 15, 34);
        // Starts half a unit above the centre and steps back against the view direction, so the
        // camera looks at that point at any pitch. Distance 31 and pitch 55 put it about 25.9 up
        // and 17.8 back.
        var eye = Vector3.Up * 0.5f - Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * distance;
        var set = new GameObject("Set")
        {
            new MeshRenderer(floor),
            new Atmosphere(colors.Fog),
            new GameObject("Camera") { new Camera() }
                .At(eye)
                .Turned(pitch, 0, 0),
        };
        Scene.Open(new Scene("Line-up", () => [set, .. figures]));
        Frames();
    }

    void ShowPictures(int columns, IEnumerable<Sprite> pictures)
    {
        var grid = new Grid(columns, gap: 6);
        // Tiles get lower as columns are added, 204 high for 5 columns and about 93 for 11.
        foreach (var picture in pictures)
            grid.Add(new Box(Color.Hex(0x27375A), 18) { new Image(picture) }.Tall(1020f / columns));
        Scene.Open(new Scene("Pictures", () => [new Canvas { grid }]));
        Frames();
    }

    /// <summary>
    /// The result is lazy, and each pass over it adds another shadow to the figures, so it must be
    /// enumerated just once. The list is needed in full beforehand, because Place centres the rows
    /// by the total count.
    /// </summary>
    static IEnumerable<GameObject> Rows(
        int columns,
        float gap,
        float z,
        IReadOnlyList<GameObject> figures,
        float yaw = 160
    ) =>
        figures.Select(
            (figure, index) =>
                figure
                    .With(new BlobShadow(gap / 4))
                    .At(Place(index, figures.Count, columns, gap) + Vector3.Forward * z)
                    .Turned(0, yaw, 0)
        );

    /// <summary>
    /// Centres the grid on the origin, with the first row farthest back. For 9 figures in 3
    /// columns, index 0 lands at (-gap, 0, 1.2 * gap) and index 4 at the centre. The division by
    /// columns has to stay a whole-number one, as it yields the row.
    /// </summary>
    static Vector3 Place(int index, int count, int columns, float gap) =>
        gap
        * new Vector3(index % columns - (columns - 1) / 2f, 0, 1.2f * ((count - 1) / columns / 2f - index / columns));

    static List<GameObject> Enemies(string[] names, int look) =>
        [.. names.Select(name => EnemyModels.Get(name, look).Create())];

    /// <summary>
    /// The last of the count is the hero without an outfit, so 9 gives outfits 0 to 7 and the plain
    /// one.
    /// </summary>
    static List<GameObject> Outfits(int count) =>
        [.. Enumerable.Range(0, count - 1).Select(outfit => Hero(outfit)), Hero()];

    /// <summary>The hero in the n-th item of each slot, or with nothing but the first gun.</summary>
    static GameObject Hero(int? outfit = null)
    {
        var hero = HeroModel.Clone.Create();
        foreach (var (socket, slot) in Sockets.Zip(Slots).Take(outfit is null ? 1 : Slots.Length))
        {
            var choices = Items.Where(item => item.itemCategoryType == slot).ToList();
            // A slot with fewer items repeats its last: outfit 7 among 5 items takes index 4. Each
            // slot used needs at least one item, or the index becomes -1 and throws.
            hero.Child(socket).Add(ItemModels.Model(choices[Math.Min(outfit ?? 0, choices.Count - 1)].key).Create());
        }
        // Hair and jumpsuit show only on the plain hero, which wears neither cap nor armour.
        hero.Child(HeroModel.Hair).SetActive(outfit is null);
        hero.Child(HeroModel.Jumpsuit).SetActive(outfit is null);
        return hero;
    }
}
