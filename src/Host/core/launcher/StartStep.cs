/// <summary>The steps of the start-up funnel that the host reports. The scripts report the others by number.</summary>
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
