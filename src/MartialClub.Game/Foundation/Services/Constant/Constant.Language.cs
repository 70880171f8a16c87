/*
 * Maps short constants to the keys of localized texts, for agreements, registration, login,
 * authentication, feedback, saves and loading. The values are keys to look up, not words to show
 * to the player. Many begin with "Tips_" though the constant's name leaves that out, so read the
 * value when searching for a term.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>Terms of the account screens.</summary>
    public static class Language
    {
        public const string Agreement_User_Title = "Agreement_User_Title";
        public const string Agreement_User_Content = "Agreement_User_Content";
        public const string Agreement_Privacy_Title = "Agreement_Privacy_Title";
        public const string Agreement_Privacy_Content = "Agreement_Privacy_Content";
        public const string Agreement_NeedAgree = "Tips_Agreement_NeedAgree";
        public const string Register_UserNameRequire = "Tips_Register_UserNameRequire";
        public const string Register_UserPasswordRequire = "Tips_Register_UserPasswordRequire";
        public const string Register_UserNameError = "Tips_Register_UserNameError";
        public const string Register_UserPasswordError = "Tips_Register_UserPasswordError";
        /// <summary>
        /// "Exsit" is spelled this way in the key as well, so correcting the value alone would no
        /// longer match a term stored under it.
        /// </summary>
        public const string Register_Exsit = "Tips_Register_Exsit";
        public const string Register_Success = "Tips_Register_Success";
        public const string Login_Error = "Tips_Login_Error";
        public const string Login_Success = "Tips_Login_Success";
        /// <summary>
        /// Not the same term as Authentication_Failed below, whose key lacks "Tips_"; the limited
        /// pair differs in the same way.
        /// </summary>
        public const string Login_Authentication_Failed = "Tips_Authentication_Failed";
        public const string Login_Login_Limited = "Tips_Login_Limited";
        public const string Login_Authentication_Limited = "Tips_Authentication_Limited";
        /// <summary>
        /// Has the "Tips_" prefix, while the three results after it do not.
        /// </summary>
        public const string Authentication_Error = "Tips_Authentication_Error";
        public const string Authentication_Success = "Authentication_Success";
        public const string Authentication_Limited = "Authentication_Limited";
        public const string Authentication_Failed = "Authentication_Failed";
        public const string Feedback_Error = "Tips_Feedback_Error";
        public const string Feedback_Success = "Tips_Feedback_Success";
        /// <summary>
        /// The key speaks of input in general, not of feedback, so a change to its text may show
        /// wherever else the term is used.
        /// </summary>
        public const string Feedback_Illegal = "Tips_Input_Illegal";
        public const string Save_Damaged = "Tips_Save_Damaged";
        public const string Save_AccountsDamaged = "Tips_Save_AccountsDamaged";
        public const string Save_FolderMoved = "Tips_Save_FolderMoved";
        public const string Save_Failing = "Tips_Save_Failing";
        public const string Save_Working = "Tips_Save_Working";
        public const string Save_Repaired = "Tips_Save_Repaired";
        /// <summary>
        /// Stands without the "Tips_" prefix that the save terms above carry.
        /// </summary>
        public const string Loading_Failed = "Loading_Failed";
    }
}
