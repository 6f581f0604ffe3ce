namespace Kestrune.Playtest.Soak.Monkeys;

/// <summary>
/// Does random things with the pointer and the keys. It favours the controls that it has tried least and walks up to
/// things, so that it gets deep into the game, and it often strikes again before the first blow has had its effect.
/// </summary>
sealed class Monkey
{
    const int DeedsRemembered = 8;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Key[] MoveKeys = [Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] ActionKeys = [Key.E, Key.Space, Key.Shift, Key.Digit1, Key.Digit2, Key.Digit3];

    readonly Trial trial;
    readonly Random dice;
    readonly Route route = new();
    readonly Queue<string> lastDeeds = new();
    readonly Dictionary<string, int> clicks = [];
    readonly (int InMenu, int OnFoot, Action Do)[] deeds;

    public Monkey(Trial trial)
    {
        (this.trial, dice) = (trial, trial.Dice);
        deeds =
        [
            (50, 6, ClickSomething),
            (4, 2, ClickAnywhere),
            (6, 3, () => Press(Key.Escape)),
            (4, 4, () => Press(Pick(Keys))),
            (2, 10, () => Press(Pick(ActionKeys))),
            (2, 6, ToggleMoveKey),
            (3, 2, Drag),
            (5, 0, TurnWheel),
            (2, 0, Type),
            (2, 2, LoseFocus),
            (10, 8, () => Wait(dice.Next(5, 90))),
            (0, 40, Pursue),
        ];
    }

    /// <summary>Runs after every frame that the monkey lets pass.</summary>
    public Action? AfterFrame { get; set; }
    public long FrameCount { get; private set; }
    public string LastDeeds => string.Join(", ", lastDeeds);

    public static bool IsOnFoot =>
        Trial.HasHero && Popups.Top is null && Views.Current is null or { Kind: ViewKind.Root };

    public static List<Control> ReachableControls() =>
        [
            .. Canvases
                .Current.Active.SelectMany(canvas => canvas.GetAllInChildren<Control>())
                .Where(control => control.IsReachable),
        ];

    /// <summary>Plays for about that many frames, or until the game closes itself.</summary>
    public void Play(int frames)
    {
        for (long end = FrameCount + frames; FrameCount < end && trial.IsRunning; )
        {
            bool isOnFoot = IsOnFoot;
            Pick(deeds, deed => isOnFoot ? deed.OnFoot : deed.InMenu).Do();
            Wait(dice.Next(3) == 0 ? 1 : dice.Next(1, 16));
        }
    }

    public void LetGo()
    {
        if (trial.IsRunning)
            Array.ForEach(Keys, key => Journey.Hold(key, down: false));
    }

    public void Click(Control control)
    {
        Note($"click {NameOf(control)}");
        Tap(control.VisibleRect.Center);
    }

    public void Press(Key key)
    {
        Note($"press {key}");
        Journey.Hold(key);
        Journey.Hold(key, down: false);
    }

    public void Note(string deed)
    {
        trial.Say($"{FrameCount}: {deed}");
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > DeedsRemembered)
            lastDeeds.Dequeue();
    }

    static string NameOf(Control control) =>
        $"{Popups.Top?.Name ?? Journey.CurrentView}/{control.Name}"
        + $"'{string.Concat((control.GetInChildren<Label>()?.PlainText ?? "").Where(char.IsLetter).Take(16))}'";

    static void Tap(Vector2 point)
    {
        InputQueue.Current.MovePointer(point);
        Journey.Hold(Key.Pointer);
        Journey.Hold(Key.Pointer, down: false);
    }

    void Wait(int frames)
    {
        for (; frames > 0 && trial.IsRunning; frames--)
        {
            trial.Frames();
            FrameCount++;
            if (trial.IsRunning)
                AfterFrame?.Invoke();
        }
    }

    void ClickSomething()
    {
        var controls = ReachableControls().ConvertAll(control => (Control: control, Name: NameOf(control)));
        if (controls.Count == 0)
            return;
        var (target, name) = Pick(controls, known => Appeal(known.Name));
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        Click(target);

        // These queue up behind the click: they land in its last frame, or in the very next.
        switch (dice.Next(12))
        {
            case 0 or 1:
                Click(target);
                break;
            case 2:
                Click(Pick(controls).Control);
                break;
            case 3:
                Press(Key.Escape);
                break;
        }
    }

    // Giving every run up at its first pause would leave the rest of it untried.
    double Appeal(string control) =>
        (control.Contains("Gohome") ? 0.15 : 1) / Math.Sqrt(1 + clicks.GetValueOrDefault(control));

    void ClickAnywhere()
    {
        Note("click anywhere");
        Tap(AnyPoint());
    }

    void ToggleMoveKey() => Journey.Hold(Pick(MoveKeys), down: dice.Next(2) == 0);

    void Drag()
    {
        Note("drag");
        var (from, to, steps) = (AnyPoint(), AnyPoint(), dice.Next(2, 20));
        InputQueue.Current.MovePointer(from);
        Journey.Hold(Key.Pointer);
        for (int step = 1; step <= steps; step++)
        {
            Wait(1);
            if (!trial.IsRunning)
                return;
            InputQueue.Current.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        }
        Journey.Hold(Key.Pointer, down: dice.Next(8) == 0);
    }

    void TurnWheel()
    {
        InputQueue.Current.MovePointer(AnyPoint());
        InputQueue.Current.TurnWheel(dice.Next(-9, 7));
    }

    void Type() => InputQueue.Current.Type(dice.Next(2) == 0 ? "Ada" : Pick(Mutations.NastyTexts));

    void LoseFocus()
    {
        Note("lose focus");
        trial.Tally.Count("losses of focus");
        App.Current.SetFocus(false);
        Wait(dice.Next(30));
        if (trial.IsRunning)
            App.Current.SetFocus(true);
    }

    /// <summary>Walks toward an enemy or something to use, and stops the moment a ride, a talk or a menu begins.</summary>
    public void Pursue()
    {
        if (PickGoal() is { } goal)
            WalkTo(goal, dice.Next(40, 400));
    }

    const int StepOffFrames = 30;

    public void WalkTo(GameObject goal, int frames)
    {
        Note($"walk to {goal.Name}");
        float reach = goal.Get<EnemyHealth>() is null ? 0.4f : 4;

        // Sent where it stands, a person steps about. The elevator that brought the hero into a room or the arena calls
        // the enemies only once the hero steps off it, and until then it is all there is to go to.
        if (reach < 1 && (goal.Position - Autopilot.Player.Position).Flat.Length() < reach)
            for (int step = 0; step < StepOffFrames && trial.IsRunning && IsOnFoot; step++)
            {
                Steer(Vector3.Back);
                Wait(1);
            }
        for (int left = frames; left > 0 && trial.IsRunning && IsOnFoot; left--)
        {
            if (!goal.ActiveInHierarchy || goal.Get<AnimatedInteractable>() is { m_HasInteracted: true })
                break;
            bool isThere = (goal.Position - Autopilot.Player.Position).Flat.Length() < reach;
            if (isThere && reach < 1)
                break;
            Steer(isThere ? Vector3.Zero : route.Towards(Autopilot.Player, WayInto(goal)));
            Wait(1);
        }
        if (!trial.IsRunning)
            return;
        Steer(Vector3.Zero);
        if (dice.Next(4) > 0)
            Press(Key.E);
    }

    GameObject? PickGoal()
    {
        var goals = Scene
            .FindAll<Component>()
            .FindAll(found => found is Interactable or ObjectPickup or EnemyHealth && found.Enabled);
        return goals.Count == 0 ? null : Pick(goals, Appeal).GameObject;

        static double Appeal(Component goal) =>
            goal is EnemyHealth or SkillPickup || goal.Get<ElevatorInteractable>() is { m_IsActivated: true } ? 5 : 1;
    }

    /// <summary>A booth opens only to someone on its doorstep.</summary>
    static Vector3 WayInto(GameObject goal)
    {
        var away = goal.Position - Autopilot.Player.Position;
        bool isFacingIt = Math.Abs(away.X) < 0.7f && away.Z is > -1 and < 3.5f;
        return goal.GetInParent<VillageElevatorShell>() is null || isFacingIt
            ? goal.Position
            : goal.Position - 2.8f * Vector3.Forward;
    }

    static void Steer(Vector3 way)
    {
        const float Lean = 0.38f;
        Journey.Hold(Key.D, way.X > Lean);
        Journey.Hold(Key.A, way.X < -Lean);
        Journey.Hold(Key.W, way.Z > Lean);
        Journey.Hold(Key.S, way.Z < -Lean);
    }

    Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * CanvasList.Area.Size;

    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
