/*
 * Forwards error messages as custom events, copying their fields into parameters without touching
 * any game state.
 */
using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>What went wrong.</summary>
internal sealed class DiagnosticEvents : AnalyticEvents
{
    public DiagnosticEvents(AnalyticManager manager)
        : base(manager)
    {
        // The capital in "data_Path" belongs to the name that the reports are built on, so it must
        // stay.
        Report<NewPlayerDataMsg>("NewPlayerData", fresh =>
        [
            ("device_id", fresh.DeviceUniqueIdentifier),
            ("raw_data_log", fresh.RawDataLog),
            ("reason", fresh.Reason),
            ("data_Path", fresh.PersistentDataPath),
        ]);
        Report<IOErrorMsg>("IOErrorMsg", error =>
        [
            ("context", error.Context),
            ("version_folder", error.VersionFolder),
            ("exception_data", error.ExceptionData),
            ("data_size", error.DataSize),
        ]);
        // The code is sent as its text form.
        Report<ServerResponsesFailed>("NoConnection", failure => [("error_code", failure.ErrorCode.ToString())]);
        // These three events share the capitalised names "Source" and "Log", and are told apart by
        // the event name.
        Report<DebugAndroidCrash>("DebugAndroidCrash", error => [("Source", error.Source), ("Log", error.ErrorLog)]);
        Report<DebugMarketSlot>("DebugMarketSlot", error => [("Source", error.Source), ("Log", error.ErrorLog)]);
        Report<DebugAdvertisingManager>("DebugAdvertisingManager", error => [("Source", error.Source), ("Log", error.ErrorLog)]);
    }
}
