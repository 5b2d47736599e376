namespace Cloudstep.Platform;

/// <summary>
/// The compliance service on a desktop, where there is none: every start-up is answered at once with the code
/// that lets the player in.
/// </summary>
public sealed class LocalCompliance : ICompliance
{
    public const int EnterCode = 500;
    Action<int, string>? answer;

    public void Init(ComplianceOptions options, Action<int, string> answer) => this.answer = answer;

    public void StartUp(string userId, bool storeUser) => answer?.Invoke(EnterCode, "login success");

    public void EnterGame() { }
}
