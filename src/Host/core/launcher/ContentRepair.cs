using Kestrune;

/// <summary>What start-up does with the content that it found, once the server's version is known.</summary>
internal enum ContentStep
{
    /// <summary>Start the scripts on the files as they are.</summary>
    Run,

    /// <summary>Bring the files to the server's version with its list.</summary>
    Patch,

    /// <summary>Install the packaged content again, which undoes a half-made update without a download.</summary>
    Reinstall,
}

/// <summary>
/// The repair rule. Content counts as damaged when a Lua pack, the bundle manifest or the sound table cannot be read, or when
/// an update was cut short and the server does not finish it. A repair forgets the install and restarts start-up, which then
/// installs the packaged content as on a first run and patches it as usual; after damaged packs it unloads every bundle
/// first. Damage met again before the scripts have come up would only loop: that ends in the box, whose button starts
/// afresh. A bundle that fails to load is discarded, and the next start-up mends it as a cut-short update.
/// </summary>
internal sealed class ContentRepair(StartLogic launcher)
{
    /// <summary>Whether a repair has been started and the scripts have not come up since.</summary>
    public bool IsUnderway { get; private set; }

    /// <summary>
    /// Whether a Lua pack was found missing or damaged, and the packs have not been loaded since. Start-up then unloads every
    /// bundle before the manifest, and the scripts do not start. Scripts and restarts set it as the launcher's
    /// <see cref="StartLogic.isReLoadFirst"/>.
    /// </summary>
    public bool HasDamagedPacks => launcher.isReLoadFirst;

    /// <summary>Deletes a damaged file, so that the next start-up fetches it again.</summary>
    public static void Discard(string path)
    {
        if (!File.Exists(path))
            return;
        LocalContent.IsUnfinished = true;
        File.Delete(path);
    }

    /// <summary>Restarts with the packaged content installed afresh, or tells the player when that has just been tried.</summary>
    public void Begin(string reason) => Begin(reason, reloadBundles: false);

    /// <summary>Ends the repair: the scripts have come up, or start-up has ended in the box.</summary>
    public void End() => IsUnderway = false;

    /// <summary>Loads the Lua packs afresh. Returns false when one is missing or damaged: a repair has then begun.</summary>
    public bool LoadPacks()
    {
        launcher.isReLoadFirst = false;
        if (LuaBytesManager.ins!.InitLuaFile())
            return true;
        PacksDamaged();
        Begin("A script pack is missing or damaged.", reloadBundles: true);
        return false;
    }

    /// <summary>Notes packs found missing or damaged outside start-up; the next start-up loads every bundle afresh.</summary>
    public void PacksDamaged() => launcher.isReLoadFirst = true;

    /// <summary>
    /// What becomes of content that an update may have left half-changed, when the server offers no newer patch. The files
    /// of an update that the server no longer offers may be left: the package undoes them without a download, and the
    /// server's list is asked for what the package cannot give. After a repair that the server cannot patch, the package
    /// runs as it is.
    /// </summary>
    public ContentStep ForUnfinishedUpdate(bool canPatch)
    {
        if (!LocalContent.IsUnfinished)
            return ContentStep.Run;
        if (canPatch && (IsUnderway || PlatformData.curVer != launcher.LocalNode.version))
            return ContentStep.Patch;
        return IsUnderway ? ContentStep.Run : ContentStep.Reinstall;
    }

    private void Begin(string reason, bool reloadBundles)
    {
        LocalContent.Invalidate();
        if (IsUnderway)
        {
            Loger.Error(reason);
            launcher.Fail(reason);
            return;
        }
        Loger.InfoErr(reason + " Installing the content again.");
        IsUnderway = true;
        launcher.ReStartUpData(true, reloadBundles);
    }
}
