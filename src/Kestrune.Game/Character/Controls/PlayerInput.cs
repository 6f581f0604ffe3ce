namespace Kestrune.Game.Character.Controls;

/// <summary>The player's hands: the keys and the on-screen controls, read as one.</summary>
public sealed class PlayerInput : Component
{
    static readonly Dictionary<string, Key> Keys = new()
    {
        [Buttons.Roll] = Key.Space,
        [Buttons.Dash] = Key.Shift,
        [Buttons.PickUp] = Key.E,
        [Buttons.Enter] = Key.E,
        [Buttons.Skill1] = Key.Digit1,
        [Buttons.Skill2] = Key.Digit2,
        [Buttons.Skill3] = Key.Digit3,
    };

    bool gameplayInput = true;
    bool controlsShown = true;

    /// <summary>False while a room, a talk or a pause holds the character, or a screen covers the controls.</summary>
    public bool IsListening => gameplayInput && controlsShown && Time.Scale > 0 && !IsCovered;

    static bool IsCovered => Popups.Top is not null || Views.Current is { Kind: not ViewKind.Root };

    /// <summary>Up to 1 long, with y up the screen.</summary>
    public Vector2 Movement
    {
        get
        {
            if (!IsListening)
                return Vector2.Zero;
            var keys = new Vector2(
                Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
                Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
            );
            return keys == Vector2.Zero ? App.State<VirtualControls>().Stick : Vector2.Normalize(keys);
        }
    }

    public bool GetButtonDown(string? button) =>
        IsListening
        && button is not null
        && (
            App.State<VirtualControls>().WasPressed(button)
            || (Keys.TryGetValue(button, out var key) && Keyboard.WasPressed(key))
        );

    protected override void OnCreate()
    {
        this.Listen(GameObject, "OnEnableGameplayInput", void (bool enable) => gameplayInput = enable);

        // The keys stand for the on-screen controls, so they come and go with them.
        this.Listen("OnDisableController", void () => controlsShown = false);
        this.Listen("OnEnableController", void () => controlsShown = true);
    }

    static int Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;
}
