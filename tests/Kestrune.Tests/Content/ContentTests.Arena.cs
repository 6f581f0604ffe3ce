/*
 * Two checks of shipped content, each of them a test on its own: the first builds arena chapter 1
 * in both modes from a fixed seed and inspects every wave's enemies, the second looks up the flags
 * and names of the selectable countries.
 */
namespace Kestrune.Tests.Content;

public partial class ContentTests
{
    [Theory]
    [InlineData(ArenaType.NORMAL)]
    [InlineData(ArenaType.HARD)]
    public void Every_arena_wave_has_enemies_and_every_middle_boss_three_who_can_carry_a_skill(ArenaType mode)
    {
        using var app = TestApp.Launch();
        foreach (var wave in UserDataManager.GetArenaChapter(mode, 1, randomSeed: 5).levels)
        {
            var kinds = wave.levelObjects.ConvertAll(placed => Level.GetPrefabSOByKey(placed.objectKey)!);
            Assert.NotEmpty(kinds);
            Assert.Equal(wave.index % 3 == 2 ? 1 : 0, kinds.Count(kind => kind.isBoss));
            // Every third wave has a boss (index 2, 5, 8, 11 and so on). Of each twelve, the one
            // at 11 is exempt here, so wave 14 is checked (14 % 12 is 2) but 23 is not.
            if (wave.index % 12 is 2 or 5 or 8)
                Assert.Equal(
                    3,
                    kinds.Count(kind =>
                        !kind.isBoss && kind.prefab.Prototype.Require<EnemyHealth>().enemySkillDropper is not null
                    )
                );
        }
    }

    [Fact]
    public void Every_country_has_a_flag_of_its_own_and_a_name_that_the_backend_accepts()
    {
        var countries = UIAccountInfoPopup.countries;
        var flags = countries.Select(Flags.Find).ToList();
        Assert.DoesNotContain(null, flags);
        // Emoji flags are told apart by their emoji and other sprites by their name, so two
        // countries that share a picture lower the count.
        Assert.Equal(210, flags.Select(flag => (flag as EmojiSprite)?.Emoji ?? flag!.Name).Distinct().Count());
        Assert.All(countries, country => Assert.True(country.All(Nicknames.IsCountryLetter)));
    }
}
