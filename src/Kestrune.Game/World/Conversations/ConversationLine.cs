/*
 * Cuts a tagged script into speaker turns, lazily, so that a teller can pull them one at a time.
 */
namespace Kestrune.Game.World.Conversations;

/// <summary>One speaker's turn in a script, ready to be shown.</summary>
public readonly record struct ConversationLine(CinemaCharacterSprites.Characters Teller, string Name, string Text)
{
    public static IEnumerable<ConversationLine> AllOf(string script)
    {
        var entries = LanguageHelper.SplitTextByCharacterTag(script);
        // Each entry is paired with its successor: tag A, text A, tag B, text B also gives the
        // pair (text A, tag B), which the tag test drops.
        foreach (var (tag, text) in entries.Zip(entries.Skip(1)))
            if (LanguageHelper.IsCharacterTag(tag))
                yield return new(
                    (CinemaCharacterSprites.Characters)LanguageHelper.GetCharacterTypeByTag(tag),
                    LanguageHelper.GetCharacterNameByTag(tag),
                    LanguageHelper.ReplaceCharacterName(text)
                );
    }
}
