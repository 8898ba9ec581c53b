using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// Every failure that the database reports. An error code chooses the message and is not kept; callers tell failures
/// apart by their texts, so these stay as they are, spelling included.
/// </summary>
public sealed class VorbixException : Exception
{
    const string UnknownFailure = "Unknown mistake occured";
    const string ReservationFailed = "Reservation tables for modification or synchronized read failed! ";

    public enum eVorbixExceptions
    {
        UNKNOWN = 0,
        GENERAL_EXCEPTION_DB_NOT_OPERABLE = 1,
        GENERAL_EXCEPTION_DB_OPERABLE = 2,
        DB_IS_NOT_OPERABLE = 3,
        CREATE_DB_FOLDER_FAILED = 4,
        SCHEME_GET_TABLE_WRITE_FAILED = 5,
        SCHEME_FILE_PROTOCOL_IS_UNKNOWN = 6,
        SCHEME_TABLE_DELETE_FAILED = 7,
        SCHEME_TABLE_RENAME_FAILED = 8,
        TABLE_NAMES_TABLENAMECANTBEEMPTY = 9,
        TABLE_NAMES_TABLENAMECANT_CONTAINRESERVEDSYMBOLS = 10,
        TABLE_PATTERN_CANTBEEMPTY = 11,
        TABLE_PATTERN_SYMBOLS_AFTER_SHARP = 12,
        TABLE_IS_NOT_OPEARABLE = 13,
        COMMIT_FAILED = 14,
        TRANSACTIONAL_COMMIT_FAILED = 15,
        ROLLBACK_FAILED = 16,
        TRANSACTIONAL_ROLLBACK_FAILED = 17,
        ROLLBACK_NOT_OPERABLE = 18,
        PREPARE_ROLLBACK_FILE_FAILED = 19,
        KEY_IS_TOO_LONG = 20,
        RECREATE_TABLE_FAILED = 21,
        RESTORE_ROLLBACK_DATA_FAILED = 22,
        CLEAN_ROLLBACK_FILES_FOR_FINISHED_TRANSACTIONS_FAILED = 23,
        TRANSACTION_DOESNT_EXIST = 24,
        TRANSACTION_CANBEUSED_FROM_ONE_THREAD = 25,
        TRANSACTION_IN_DEADLOCK = 26,
        TRANSACTION_TABLE_WRITE_REGISTRATION_FAILED = 27,
        TRANSACTION_GETTING_TRANSACTION_FAILED = 28,
        TRANSACTION_TABLES_RESERVATION_FAILED = 29,
        TRANSACTION_TABLES_RESERVATION_CANBEDONE_ONCE = 30,
        TRANSACTION_TABLES_RESERVATION_LIST_MUSTBEFILLED = 31,
        UNSUPPORTED_DATATYPE = 32,
        UNSUPPORTED_DATATYPE_VALUE = 33,
        KEY_CANT_BE_NULL = 34,
        PARTIAL_VALUE_CANT_BE_NULL = 35,
        KEYS_IN_TABLES_HAVE_DIFFERENT_SIZE = 36,
        XML_SERIALIZATION_ERROR = 37,
        XML_DESERIALIZATION_ERROR = 38,
        MJSON_SERIALIZATION_ERROR = 39,
        MJSON_DESERIALIZATION_ERROR = 40,
        CUSTOM_SERIALIZATION_ERROR = 41,
        CUSTOM_DESERIALIZATION_ERROR = 42,
        DBINTABLE_CHANGEDATA_FROMSELECTVIEW = 43,
        DYNAMIC_DATA_BLOCK_VALUE_IS_BIG = 44,
        BACKUP_FOLDER_CREATE_FAILED = 45,
        TABLE_WAS_CHANGED_LINKS_ARE_NOT_ACTUAL = 46,
        VORBIX_RESOURCES_CONCERNING = 47,
    }

    public VorbixException() { }

    public VorbixException(string? message) : base(message) { }

    public VorbixException(string? message, Exception? innerException) : base(message, innerException) { }

    /// <summary>Builds the exception for the caller to raise: <c>throw VorbixException.Throw(code)</c>.</summary>
    public static VorbixException Throw(eVorbixExceptions code) => GenerateException(code, "", null);

    public static VorbixException Throw(eVorbixExceptions code, Exception? innerException) =>
        GenerateException(code, "", innerException);

    public static VorbixException Throw(eVorbixExceptions code, string? message, Exception? innerException) =>
        GenerateException(code, message, innerException);

    public static VorbixException Throw(Exception? innerException) =>
        GenerateException(GENERAL_EXCEPTION_DB_OPERABLE, "", innerException);

    /// <summary>A code without a text of its own gives a general one, and no inner exception.</summary>
    public static VorbixException GenerateException(
        eVorbixExceptions code, string? message, Exception? innerException) =>
        TextOf(code, message, innerException) is { } text ? new(text, innerException) : new(UnknownFailure);

    static string? TextOf(eVorbixExceptions code, string? subject, Exception? cause) => code switch
    {
        GENERAL_EXCEPTION_DB_NOT_OPERABLE or DB_IS_NOT_OPERABLE =>
            $"Database is not operable, please find out the problem and restart the engine! {subject}",
        CREATE_DB_FOLDER_FAILED => "Creation of the database folder failed!",
        SCHEME_GET_TABLE_WRITE_FAILED => $"Getting table \"{subject}\" from the schema failed!",
        SCHEME_FILE_PROTOCOL_IS_UNKNOWN => "Scheme file protocol is unknown from the schema failed!",
        SCHEME_TABLE_DELETE_FAILED => $"User table \"{subject}\" delete failed!",
        SCHEME_TABLE_RENAME_FAILED => $"User table \"{subject}\" rename failed!",
        TABLE_NAMES_TABLENAMECANTBEEMPTY => "Table name can't be empty!",
        TABLE_NAMES_TABLENAMECANT_CONTAINRESERVEDSYMBOLS =>
            @"Table name can not contain reserved symbols like * # @ \ ^ $ ~ ´",
        TABLE_PATTERN_CANTBEEMPTY => "Table pattern can't be empty!",
        TABLE_PATTERN_SYMBOLS_AFTER_SHARP => "After # must follow / and any other symbol!",
        COMMIT_FAILED => $"Table \"{subject}\" commit failed!",
        TRANSACTIONAL_COMMIT_FAILED => $"Transaction commit failed on table \"{subject}\"!",
        ROLLBACK_FAILED => $"Rollback of the table \"{subject}\" failed!",
        TRANSACTIONAL_ROLLBACK_FAILED => $"Transaction rollback failed on the table \"{subject}\"!",
        ROLLBACK_NOT_OPERABLE => $"Rollback of the file \"{subject}\" is not operable!",
        PREPARE_ROLLBACK_FILE_FAILED => $"Rollback file \"{subject}\" preparation failed!",
        KEY_IS_TOO_LONG => $"Key is too long, maximal key size is: {ushort.MaxValue}!",
        RECREATE_TABLE_FAILED => $"Table \"{subject}\" re-creation failed!",
        RESTORE_ROLLBACK_DATA_FAILED => $"Restore rollback file \"{subject}\" failed!",
        CLEAN_ROLLBACK_FILES_FOR_FINISHED_TRANSACTIONS_FAILED =>
            "Transaction journal couldn't clean rollback files of the finished transactions!",
        TRANSACTION_DOESNT_EXIST => "Transaction doesn't exist anymore!",
        TRANSACTION_CANBEUSED_FROM_ONE_THREAD => "One transaction can be used from one thread only!",
        TRANSACTION_IN_DEADLOCK =>
            "Transaction is in a deadlock state and will be terminated. "
            + "To avoid such case use Transaction.SynchronizeTables!",
        TRANSACTION_TABLE_WRITE_REGISTRATION_FAILED => $"Transaction registration table for Write failed! {cause}",
        TRANSACTION_GETTING_TRANSACTION_FAILED => "getting transaction failed!",
        TRANSACTION_TABLES_RESERVATION_FAILED => ReservationFailed + "Use SynchronizeTables before any modification!",
        TRANSACTION_TABLES_RESERVATION_CANBEDONE_ONCE =>
            ReservationFailed + "Only one synchronization call permitted per transaction!",
        TRANSACTION_TABLES_RESERVATION_LIST_MUSTBEFILLED => ReservationFailed + "Synchronization list must be filled!",
        UNSUPPORTED_DATATYPE => $"Unsupported data type \"{subject}\"!",
        UNSUPPORTED_DATATYPE_VALUE => $"Unsupported data type value \"{subject}\"!",
        KEY_CANT_BE_NULL => "Key can't be NULL!",
        PARTIAL_VALUE_CANT_BE_NULL => "Partial value can't be NULL!",
        XML_SERIALIZATION_ERROR => "XML serialization error!",
        XML_DESERIALIZATION_ERROR => "XML deserialization error!",
        MJSON_SERIALIZATION_ERROR => "Microsoft JSON serialization error!",
        MJSON_DESERIALIZATION_ERROR => "Microsoft JSON deserialization error!",
        CUSTOM_SERIALIZATION_ERROR => "Custom serialization error!",
        CUSTOM_DESERIALIZATION_ERROR => "Custom deserialization error!",
        DBINTABLE_CHANGEDATA_FROMSELECTVIEW =>
            "Changing data after SelectTable is not permitted, use InsertTable instead!",
        DYNAMIC_DATA_BLOCK_VALUE_IS_BIG => "Value is too big, more then Int32.MaxValue!",
        BACKUP_FOLDER_CREATE_FAILED => "Backup folder creation has failed",
        TABLE_WAS_CHANGED_LINKS_ARE_NOT_ACTUAL =>
            "Table was changed (Table Recrete, Table RestoreTableFromTheOtherTable), "
            + "links are not actual, repeat reading operation!",
        VORBIX_RESOURCES_CONCERNING => $"Vorbix.VorbixResources err: \"{subject}\"!",
        _ => null,
    };
}
