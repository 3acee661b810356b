using Nakama;

namespace Verdimere.Online;

public enum AccountMergeOption
{
    KeepCurrent,
    KeepOther,
    Cancel,
}

/// <summary>Decides which account survives when a social login already belongs to another.</summary>
public interface IAccountMergeHandler
{
    Task<AccountMergeOption> MergeAccounts(ISession currentSession, ISession newSession);
}
