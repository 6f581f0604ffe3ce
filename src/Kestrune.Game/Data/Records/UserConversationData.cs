/*
 * Keeps one player's conversation progress as a set of flags plus a ChallengeConversation, stored
 * as a single record under the key m_FileName. Init puts a record back to its starting state,
 * while OnRead and OnWrite carry it from and to storage. The two predicates derive village state
 * from the flags and hold nothing of their own, so they follow whatever was last loaded, reset or
 * set.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>Which scripted conversations the player has completed.</summary>
public sealed class UserConversationData : SingletonCloudPersistentData<UserConversationData>
{
    const string m_FileName = "UserConversation";

    public bool conv1;
    public bool conv2;
    public bool conv3;
    public bool conv4;
    public bool conv5;
    public bool conv6;
    public bool conv7;
    public bool hadCatConversation;
    public bool isShownBodyUpgrageCamp;
    public bool isShownArtifactCamp;
    public ChallengeConversation challengeConversation = new();

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    /// <summary>
    /// Changes only the object in memory and does not call Save. It builds a new
    /// ChallengeConversation, so a reference taken earlier no longer belongs to this record.
    /// </summary>
    public void Init()
    {
        conv1 = conv2 = conv3 = conv4 = conv5 = conv6 = conv7 = false;
        hadCatConversation = isShownBodyUpgrageCamp = isShownArtifactCamp = false;
        challengeConversation = new();
    }

    /// <summary>The village's introductions are over; the weapon-upgrade talk is not needed for that.</summary>
    public bool IsAllConversationsShown() => conv1 && conv2 && conv4 && conv5;

    /// <summary>
    /// Derived from conv2 alone; hadCatConversation plays no part in it.
    /// </summary>
    public bool IsCatInVillage() => conv2;

    /// <summary>
    /// The reads pass no member names, so their order must stay the same as that of the writes in
    /// OnWrite. Both put hadCatConversation after the two camp flags, unlike the field
    /// declarations.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        conv1 = reader.Read<bool>();
        conv2 = reader.Read<bool>();
        conv3 = reader.Read<bool>();
        conv4 = reader.Read<bool>();
        conv5 = reader.Read<bool>();
        conv6 = reader.Read<bool>();
        conv7 = reader.Read<bool>();
        isShownBodyUpgrageCamp = reader.Read<bool>();
        isShownArtifactCamp = reader.Read<bool>();
        hadCatConversation = reader.Read<bool>();
        challengeConversation = reader.Read<ChallengeConversation>();
    }

    /// <summary>
    /// Each stored name comes from nameof, so renaming a field also renames its stored member.
    /// </summary>
    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(conv1), conv1);
        writer.Write(nameof(conv2), conv2);
        writer.Write(nameof(conv3), conv3);
        writer.Write(nameof(conv4), conv4);
        writer.Write(nameof(conv5), conv5);
        writer.Write(nameof(conv6), conv6);
        writer.Write(nameof(conv7), conv7);
        writer.Write(nameof(isShownBodyUpgrageCamp), isShownBodyUpgrageCamp);
        writer.Write(nameof(isShownArtifactCamp), isShownArtifactCamp);
        writer.Write(nameof(hadCatConversation), hadCatConversation);
        writer.Write(nameof(challengeConversation), challengeConversation);
    }
}
