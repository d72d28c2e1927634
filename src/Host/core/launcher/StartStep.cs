/// <summary>The steps of the start-up funnel that the host reports itself. <see cref="StartSteps.All"/> holds them all.</summary>
internal enum StartStep
{
    FunnelStart = 101,
    FetchingRecord = 102,
    FetchingRecordAgain = 103,
    NoRemoteRecord = 1031,
    RecordStepOver = 104,
    NewerBuild = 105,
    ComparingVersions = 106,
    StoredListFailed = 1061,
    RemoteListFailed = 1062,
    DownloadListReady = 1063,
    DownloadsEnded = 110,
    VersionRecorded = 1101,
    UpdateNeeded = 112,
    RemoteListRead = 113,
    DownloadFailed = 1131,
    Updated = 114,
    UpdatedWhenNew = 1141,
    LuaCreated = 1142,
    LoadingScreenHidden = 1143,
    FunnelEnd = 120,
}

/// <summary>The funnel's table of step ids, whole, in its order.</summary>
internal static class StartSteps
{
    /// <summary>
    /// The 64 ids of the funnel: the host's, named in <see cref="StartStep"/>, and those that the scripts report by number.
    /// Starting the funnel over forgets that any of them was reported.
    /// </summary>
    public static IEnumerable<int> All =>
    [
        101, 102, 103, 104, 1031, 105, 106, 1061, 1062, 1063, 110, 1101, 111, 112, 113, 1131, 114, 1141, 1142, 1143,
        116, 1161, 1162, 117, .. Enumerable.Range(117120, 10), 121, .. Enumerable.Range(121130, 4),
        .. Enumerable.Range(121001, 18), .. Enumerable.Range(133500, 3), 118, 119, 1191, 120,
    ];
}
