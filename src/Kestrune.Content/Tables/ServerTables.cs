using System.Text.Json.Nodes;

namespace Kestrune.Content.Tables;

/// <summary>What the backend ships for every player: the achievements, the notices and the welcome mail.</summary>
public static class ServerTables
{
    const int WelcomeGems = 50;

    static readonly Lazy<SimpleAchievement[]> Achievements = new(() =>
        YamlFile.ReadList("Tables/achievements.yaml", ReadAchievement)
    );

    static readonly Lazy<(string Path, JsonNode Notice)[]> Notices = new(() =>
        [.. YamlFile.ReadList("Tables/notices.yaml", ReadNotice)]
    );

    public static Letter WelcomeMail =>
        new(
            "Mail/WelcomeTitle",
            "Mail/WelcomeDetails",
            CloudJson.ToNode(new MailReward { rewardsType = ResourcesDataType.GEM, amount = WelcomeGems })
        );

    static readonly Lazy<Dictionary<string, JsonNode>> Shared = new(() =>
    {
        var nodes = Notices.Value.ToDictionary(notice => notice.Path, notice => notice.Notice);
        nodes["Achievements"] = new JsonObject(
            Achievements.Value.Select(achievement =>
                KeyValuePair.Create(achievement.achievementUniqueKey, CloudJson.ToNode(achievement))
            )
        );
        return nodes;
    });

    /// <summary>
    /// Reads the tables off the game's thread, so that a launch finds them read: first the products, which the
    /// services take when they start, then what they are handed once their backend is open.
    /// </summary>
    public static void ReadAhead() => _ = (StoreTable.All, Shared.Value);

    /// <summary>The notices and the achievements, by the paths that the backend keeps them at. Copy before changing.</summary>
    public static IReadOnlyDictionary<string, JsonNode> SharedNodes() => Shared.Value;

    static SimpleAchievement ReadAchievement(YamlEntry entry)
    {
        var steps = entry["steps"].AsList(step => step.AsEntry(ReadStep));
        return new()
        {
            achievementUniqueKey = entry.Get<string>("key"),
            titleKey = "Sector",
            detailKey = entry.Get("detail", "Clear"),
            goal = steps.Max(step => step.goalProgress),
            rewards = [.. steps],
        };
    }

    static AchievementReward ReadStep(YamlEntry step) =>
        new()
        {
            goalProgress = step.Get("at", 1),
            resourceType = $"{step.Get<ResourcesDataType>("pays")}",
            amount = step.Get<int>("amount"),
        };

    static (string Path, JsonNode Notice) ReadNotice(YamlEntry entry)
    {
        var language = entry["language"]
            .AsNameOf("language", name => Languages.All.FirstOrDefault(known => known.Name == name));
        var day = DateOnly.ParseExact(entry.Get<string>("date"), "O");
        var notice = new JsonObject
        {
            ["title"] = entry.Get<string>("title"),
            ["details"] = entry.Get<string>("details"),
            ["pushDateTime"] = KestruneUtil.ToJavascriptTicks(day.ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc)),
        };
        return ($"NoticeList/{language.Name}/{entry.Get<string>("key")}", notice);
    }
}
