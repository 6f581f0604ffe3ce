/*
 * Builds the overlay that presents one item and wires it to UIItemGet. The component gets the
 * picture, the texts, the close button and the badge, and raises Presented with the item; the
 * handler here then colours the light, plays the sound and restarts the confetti. The view freezes
 * time, so the picture's floating runs on real time.
 */
namespace Kestrune.Content.Screens.Results;

/// <summary>A new item, large and in the light of its rarity.</summary>
public static class ItemGetScreen
{
    public const string Name = "ItemGet";

    public static View Build()
    {
        var picture = new Image();
        // The picture swings 14 units either way around its place. The sine gets twice the time,
        // so a full cycle takes pi seconds, about 3.14.
        picture.Hooks.Updated += () => picture.Offset = new(0, 14 * MathF.Sin(2 * Time.RealNow));
        var view = new View(Name, ViewKind.Overlay, freezesTime: true)
        {
            new Image(Backdrops.Plain) { Stretches = true }.Pin(Anchor.Fill),
            new Column
            {
                new Spacer(),
                new Figure("Result/ItemGet", 96).Colored(Style.Main).As(out var headline),
                new Widget
                {
                    new Sunburst(Style.Main, size: 1300).As(out var rays),
                    new Halo(Style.Main, reach: 90).As(out var halo),
                    picture,
                }
                    .Tall(620)
                    .Spaced(0, 48)
                    .As(out var stage),
                new Figure(size: 72) { Wraps = true }.As(out var title),
                new Label().TypeSize(40).Spaced(60, 0).As(out var detail),
                new Spacer(),
                new PrimaryButton("Result/Take") { Shortcut = Key.Enter }.As(out var close),
            }.Padded(Style.Margin),
            new Widget
            {
                new Confetti().As(out var confetti),
                new Chip("Kit/New", Style.Main).Pin(Anchor.Center, 270, -440).Scaled(1.8f).Turned(0, 0, 12),
            }
                .Set(it => it.IgnoresPointer = true)
                .As(out var isNew),
            new UIItemGet
            {
                itemImage = picture,
                title = title,
                detail = detail,
                newParticle = isNew,
                closeBtn = close,
                headline = headline,
            }.As(out var panel),
        };
        panel.Presented.Add(item =>
        {
            rays.Color = halo.Color = item.GetMyRarityColor().WithAlpha(0.7f);
            Sfx.Reward.Play();
            confetti.Restart();
            // PopsIn below covers the opening of the view. This call serves an item that is
            // presented while the view is already up, when no opening would play the motion.
            if (view.IsShown)
                stage.PopIn();
        });
        stage.PopsIn();
        return view.OpensOn("OnItemGet");
    }
}
