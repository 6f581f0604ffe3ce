namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Holds when an active object with the tag is within reach, and stores it.</summary>
public sealed class FindTarget : ConditionTask
{
    public Shared<GameObject?> storeResult = new();
    public Shared<string> tag = "Player";
    public Shared<float> maxDistance = float.PositiveInfinity;

    protected override bool Holds()
    {
        var found = App.State<TaggedObjects>().Find(tag.Value);
        bool inReach = found is not null && Vector3.Distance(found.Position, Owner.Position) <= maxDistance.Value;
        storeResult.Value = inReach ? found : null;
        return inReach;
    }

    /// <summary>A search walks the whole scene, so all trees share its result, and a vain one is not repeated at once.</summary>
    sealed class TaggedObjects
    {
        const float RetrySeconds = 0.25f;

        readonly Dictionary<string, (GameObject? Found, float RetryAt)> searches = [];

        public GameObject? Find(string tag)
        {
            var (found, retryAt) = searches.GetValueOrDefault(tag);
            if (found is { ActiveInHierarchy: true })
                return found;
            if (found is null && Time.Now < retryAt)
                return null;
            return (searches[tag] = (Scene.FindWithTag(tag), Time.Now + RetrySeconds)).Found;
        }
    }
}
