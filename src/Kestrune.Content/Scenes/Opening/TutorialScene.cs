/*
 * Puts the tutorial together from its cast, screens, theme and the shared systems. Build first
 * makes the parts that refer to one another, then a director object that holds the actors, and
 * last the TutorialManager, which receives references to nearly everything. The meeting places
 * become marker objects and talk points under the director. When the tutorial gives way to the
 * next scene, NextSceneLoader has the list of objects to destroy.
 */
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Content.Scenes.Opening;

/// <summary>The escape from the Hive, which a new player plays once.</summary>
public static class TutorialScene
{
    static readonly Vector3 FirstMeeting = new(1.2f, 0, 8.5f);

    /// <summary>Just before the capsules of a map that is nine rows deep.</summary>
    static readonly Vector3 LaterMeeting = new(0, 0, 13);
    /// <summary>
    /// Beta's place and Eve's last one are measured from here: Beta stands at (0, 0, 12.8) and
    /// Eve's marker at (1.1, 0, 9.8).
    /// </summary>
    static readonly Vector3 Fallen = new(-0.6f, 0, 9);

    /// <summary>
    /// How deep up the screen a talk point reaches: the camera's slant leaves a stride of floor between feet that
    /// seem to meet, and a talk should begin there.
    /// </summary>
    const float TalkDepth = 5.4f;

    public static IEnumerable<GameObject> Build()
    {
        var (camera, screen, theme) = (CameraRig.Create(), TutorialScreens.Build(), Theme());
        var (eve, beta) = (TutorialCast.Eve(), TutorialCast.Beta().At(Fallen + new Vector3(0.6f, 0, 3.8f)));
        var witness = Speakers.Create(Who.Mia, yaw: -30);
        // The witness and the crates hang under the body, so they move, show and go with it and
        // need no entry of their own in willBeDestroy.
        var body = TutorialCast.FallenHero().With(TutorialCast.Hideout(witness).At(-3.3f, 0, 3));
        // Inactive objects are searched too, so the level manager is found even if its branch of
        // the theme is switched off.
        var loader = new NextSceneLoader
        {
            tutorialSpawnManager = theme.GetInChildren<LevelSpawnManager>(includeInactive: true)!,
            willBeDestroy = [theme, eve, beta, body],
        };
        // Must exist before the manager is made, because the manager's initializer adds markers
        // and talk points to it.
        var director = new GameObject("Director") { eve, beta, body, loader };
        director.Add(
            new TutorialManager
            {
                eve = eve,
                beta = beta,
                betaAnim = beta.Require<Animator>(),
                cat = witness,
                zeroDeadMock = body,
                arrivalEffect = TutorialCast.Arrival,
                leavingEffect = TutorialCast.Leaving,
                lastBossProjectile = TutorialCast.DeathShot,
                m_VelocityMagnitude = 16,
                m_ImpactLayers = LayerManager.Player,
                firstMapEvePosition = Point(FirstMeeting),
                secondMapEvePosition = Point(LaterMeeting),
                thirdMapEvePosition = Point(LaterMeeting),
                lastMapZeroDeadPosition = Point(Fallen),
                lastMapEveDeadPosition = Point(Fallen + new Vector3(1.7f, 0, 0.8f)),
                // The first spans the room, so that nobody walks past it.
                ConversationInteractable1 = director.Add(TalkPoint(0, FirstMeeting, width: 20)),
                ConversationInteractable2 = director.Add(TalkPoint(1, LaterMeeting, width: 5)),
                ConversationInteractable3 = director.Add(TalkPoint(2, LaterMeeting, width: 5)),
                Controller = screen.Child(PlayScreen.TouchControlsName),
                CameraController = camera.Require<CameraController>(),
                skipConversationBtn = screen.Child(CinemaScreen.SkipName),
                nextSceneLoader = loader,
            }
        );

        // TutorialCatalogue sits on the systems at the head of the list, ahead of the user data
        // and the chapter manager.
        return
        [
            MainScene.Systems().With(new TutorialCatalogue()),
            camera,
            director,
            new GameObject("Data")
            {
                UserData.Manager(isTutorial: true),
                new ChapterChangeManager { isTutorial = true, characterPrefab = Hero.Template },
            },
            screen,
            TransitionOverlays.Build(),
            theme,
        ];

        // The director stays at the origin, so a place given here is also the place in the world.
        GameObject Point(Vector3 place) => director.Add(new GameObject("Point").At(place));
    }

    /// <summary>
    /// The roulette and the shop are added under the theme as well as handed to the controller, so
    /// destroying the theme takes them along. Build later finds this same controller by searching
    /// the theme.
    /// </summary>
    static GameObject Theme()
    {
        var village = Village.Build(Village.HiveLook);
        var levels = ChapterTheme.Levels(Village.HiveLook, village);
        var controller = levels.Require<LevelSpawnManager>();
        var theme = new GameObject("Hive") { PlaceSet.Air(Village.HiveLook), village };
        controller.StartChapter = 1;
        controller.RouletteGameObject = theme.Add(BonusRooms.Roulette());
        controller.SecretShopGameObject = theme.Add(SecretShopRoom.Build());
        return theme.With(levels);
    }

    /// <summary>
    /// The index counts from 0 and the name from 1. The zone is centred on the place: the first
    /// talk, at depth 8.5, reaches from 5.8 to 11.2.
    /// </summary>
    static GameObject TalkPoint(int talk, Vector3 place, float width) =>
        new GameObject($"Talk point {talk + 1}")
        {
            Pieces.Hopping(Pieces.Symbol("talk", 1.25f)).At(0, 3.7f, 0),
            Pieces.Light(Palette.Cyan.WithAlpha(0.35f), 5),
            Pieces.Zone((0, 1, 0), (width, 2, TalkDepth)),
            new Interactable(),
            new TutorialConversationInteractable { talkingIndex = talk },
        }.At(place);
}
