namespace Zirudi.FirebaseSystem;

/// <summary>Digs the cloud platform's own failure out of what a task has wrapped it in.</summary>
public static class FirebaseExceptionUtility
{
    private const int MaxDepth = 50;

    public static CloudException? GetFirebaseException(AggregateException aggregate, int depth = 0) =>
        aggregate.InnerExceptions
            .Select(inner => inner is AggregateException nested && depth < MaxDepth
                ? GetFirebaseException(nested, depth + 1)
                : inner as CloudException)
            .FirstOrDefault(found => found is not null);
}
