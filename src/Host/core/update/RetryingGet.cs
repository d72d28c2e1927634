using System.Collections;
using Engine.Web;

/// <summary>A GET that is tried again at once when it fails, up to the fourth attempt.</summary>
/// <param name="attemptsMade">The attempts that count as made already.</param>
internal sealed class RetryingGet(string address, int attemptsMade = 0)
{
    private const int Attempts = 4;
    private const int TimeoutSeconds = 5;

    /// <summary>Takes an answer and says whether it was of use. One that was not counts as a failed attempt.</summary>
    public Func<WebRequest, bool> Accept { get; init; } = _ => true;

    public Action<WebRequest>? OnSuccess { get; init; }

    /// <summary>Runs after the last attempt has failed, before that is logged.</summary>
    public Action? OnFailure { get; init; }

    /// <summary>Adjusts each attempt's request before it is sent.</summary>
    public Action<WebRequest>? Prepare { get; init; }

    /// <summary>Hears of each failed attempt: its number, from 0, and the line that describes it.</summary>
    public Action<int, string>? OnAttemptFailed { get; init; }

    public Action<string> LogFailure { get; init; } = Loger.infoRoleMess;

    /// <summary>Whether to write the content update's trace lines.</summary>
    public bool IsTraced { get; init; }

    public IEnumerator Run()
    {
        for (int attempt = attemptsMade + 1; ; attempt++)
        {
            // Not disposed: a script may keep the finished request and read it later.
            var request = WebRequest.Get(address);
            request.Timeout = TimeoutSeconds;
            Prepare?.Invoke(request);
            yield return request.Send();

            bool isOver = Conclude(request, attempt);
            Trace(8, request);
            if (isOver)
                break;
        }
        yield return Wait.EndOfFrame;
    }

    private bool Conclude(WebRequest request, int attempt)
    {
        if (!request.Failed && Accept(request))
        {
            Trace(7, request);
            OnSuccess?.Invoke(request);
            return true;
        }

        string line = $"=====域名无法访问 :{request.Error ?? "The answer cannot be read"}  url:{address}";
        OnAttemptFailed?.Invoke(attempt - 1, line);
        if (attempt < Attempts)
            return false;
        OnFailure?.Invoke();
        LogFailure(line);
        return true;
    }

    private void Trace(int step, WebRequest request)
    {
        if (IsTraced)
            Loger.Log($"============CheckHttpRequestrian==={step}============={request.IsDone}");
    }
}
