namespace Tapward.Shell.Startup;

/// <summary>The loader's steps, in the order in which they run.</summary>
public enum LoadStep
{
    None = 0,
    WaitSignIn = 1,
    CallAnalytics = 2,
    WaitAnalytics = 3,
    CallTable = 6,
    BackTable = 7,
    CheckCache = 10,
    WaitOfferwall = 9,
    Finish = 11,
}
