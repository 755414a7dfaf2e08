namespace Tapward.Shell.Startup;

/// <summary>How far a load has come, in tenths.</summary>
public enum Progress
{
    per0,
    per10,
    per20,
    per30,
    per40,
    per50,
    per60,
    per70,
    per80,
    per90,
    per100,
}
