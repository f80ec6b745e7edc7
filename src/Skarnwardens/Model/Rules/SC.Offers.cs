namespace Skarnwardens.Model;

static partial class SC
{
    /// <summary>Whether a window may make its extra offer now: only on the road, and never for the craft reward.</summary>
    public static bool AdsCheack(AdRewardTag tag) => adventure is not null && tag != AdRewardTag.Craft;
}
