namespace Cloudstep.Platform;

/// <summary>
/// The compliance service on a desktop, where there is none: every start-up is answered at once with the code
/// that lets the player in. It keeps what it was told, so the start-up order can be seen.
/// </summary>
public sealed class LocalCompliance : ICompliance
{
    public const int EnterCode = 500;
    Action<int, string>? answer;

    public ComplianceOptions? Options { get; private set; }
    public string? UserId { get; private set; }
    public bool Entered { get; private set; }

    public void Init(ComplianceOptions options, Action<int, string> answer)
    {
        Options = options;
        this.answer = answer;
    }

    public void StartUp(string userId, bool storeUser)
    {
        UserId = userId;
        answer?.Invoke(EnterCode, "login success");
    }

    public void EnterGame() => Entered = true;
}
