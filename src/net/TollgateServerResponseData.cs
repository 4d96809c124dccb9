namespace Gildmoor;

/// <summary>The envelope of most answers. A refusal travels in its status and is the caller's to judge.</summary>
public abstract class TollgateServerResponseData<TStatus, TResultData>
    where TStatus : struct, Enum
    where TResultData : class
{
    public TStatus Status { get; init; }
    public TResultData? Result { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Error { get; init; }

    [JsonIgnore] public bool IsOk => Status.Equals(OkStatus);

    protected abstract TStatus OkStatus { get; }
}
