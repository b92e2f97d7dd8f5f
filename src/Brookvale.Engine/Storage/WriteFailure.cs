namespace Brookvale.Engine;

/// <summary>Why a write to the data folder failed, as far as the player can do something about it.</summary>
public enum WriteFailure
{
    /// <summary>Nothing that the game can name.</summary>
    Unknown,
    DiskFull,

    /// <summary>The system does not let the game write there: a read-only disk, or a folder or file that it may not change.</summary>
    Refused,

    /// <summary>Another program has the file open, or a lock on it.</summary>
    InUse,
}

/// <summary>Tells the failures of the system apart.</summary>
public static class WriteFailures
{
    // What the system gives as the HResult: the error number on Linux and macOS, where some differ, and a Win32 code on Windows.
    private const int FullDisk = 28;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int ReadOnlyDisk = 30;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    public static WriteFailure Of(Exception exception) => exception switch
    {
        UnauthorizedAccessException => WriteFailure.Refused,
        IOException { HResult: FullDisk or WindowsDiskFull or WindowsHandleDiskFull } => WriteFailure.DiskFull,
        IOException { HResult: LinuxQuota } when OperatingSystem.IsLinux() => WriteFailure.DiskFull,
        IOException { HResult: MacQuota } when OperatingSystem.IsMacOS() => WriteFailure.DiskFull,
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => WriteFailure.Refused,
        IOException io when IsSharingViolation(io) => WriteFailure.InUse,
        _ => WriteFailure.Unknown,
    };

    /// <summary>Another process holds the file open without sharing it, or has locked it.</summary>
    public static bool IsSharingViolation(IOException exception) =>
        exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation;
}
