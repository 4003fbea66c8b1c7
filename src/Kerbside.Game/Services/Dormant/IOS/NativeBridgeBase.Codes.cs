/*
 * Numbers the commands of the bridge. A caller gives one of these codes to invokeMeta as its type,
 * and invokeMetaCallback reads one from the front of an incoming text and hands it to
 * MetaCallback. The callback parses plain decimal, so KW_HAS_INTERSTITIAL, 0x1_00008, has to
 * arrive as "1048584,text"; a code written with 0x would be ignored. The codes share one number
 * space across the groups, so a new one must differ from the whole list and not only from its own
 * group.
 */
namespace Kerbside.Game;

// The command codes: the first hexadecimal digit is the group, the rest the entry in it.
public partial class NativeBridgeBase
{
    // Banner
    public const int KW_SHOW_BANNER = 0x0_00001;
    /// <summary>
    /// The banner group's digit is 0, so these codes are simply the numbers 1 to 6. No command has
    /// the code 0.
    /// </summary>
    public const int KW_HIDE_BANNER = 0x0_00002;
    public const int KW_SET_BANNER_POSITION = 0x0_00003;
    public const int KW_GET_IS_BANNER_SHOW = 0x0_00004;
    public const int KW_HAS_BANNER = 0x0_00005;
    public const int KW_RESET_SOCIAL_BANNER = 0x0_00006;

    // Interstitial
    public const int KW_GET_IS_INTERSTITIAL_SHOW = 0x1_00001;
    /// <summary>
    /// The entries of a group need not follow each other: here they run 1, 8, 9 and 16. Give a new
    /// code its value explicitly and don't renumber the others to close a gap.
    /// </summary>
    public const int KW_HAS_INTERSTITIAL = 0x1_00008;
    public const int KW_SHOW_INTERSTITIAL = 0x1_00009;
    /// <summary>
    /// The entry is hexadecimal, so 00010 is 16 and not 10, and the whole code is 1048592.
    /// </summary>
    public const int KW_Set_Switchin_INTERSTITIAL = 0x1_00010;

    // Video
    public const int KW_HAS_VIDEO = 0x2_00001;
    public const int KW_SHOW_VIDEO = 0x2_00002;
    public const int KW_GET_IS_VIDEO_SHOW = 0x2_00004;

    // Native
    public const int KW_HAS_NATIVE = 0x3_00001;
    public const int KW_SHOW_NATIVE = 0x3_00002;
    public const int KW_HIDE_NATIVE = 0x3_00003;
    public const int KW_SET_NATIVE_BG_ENABLE = 0x3_00006;
    public const int KW_NATIVE_CLICK = 0x3_00008;
    public const int KW_SET_SCALE_ENABLE = 0x3_00009;

    // Icon
    public const int KW_SET_ICON = 0x4_00001;
    public const int KW_HAS_ICON = 0x4_00002;
    public const int KW_SHOW_ICON = 0x4_00003;
    public const int KW_HIDE_ICON = 0x4_00004;
    public const int KW_ICON_CLICK = 0x4_00005;
    public const int KW_SET_ICON_SCALE_ENABLE = 0x4_00006;

    // Counting analytics
    public const int KW_SET_COUNTING = 0x8_00001;
    public const int KW_VN_COUNTING_COUNTEVENT = 0x8_00003;
    public const int KW_VN_COUNTING_LEVELSTART = 0x8_00004;
    public const int KW_VN_COUNTING_LEVELEND = 0x8_00005;
    public const int KW_VN_COUNTING_LEVELFAIL = 0x8_00006;

    // Attribution
    public const int KW_SET_ATTRIBUTION_WITH_APPTOKEN = 0xA_00001;
    public const int KW_INIT_SECOND_ATTRIBUTION = 0xA_00002;
    public const int KW_SET_ATTRIBUTION_TrackEvent = 0xA_00003;

    // Control
    public const int KW_GET_CHECK_CTRL = 0xB_00001;
    public const int KW_SET_LEVEL = 0xB_00002;
    public const int KW_GET_ONLINE_PARAM = 0xB_00003;
    public const int KW_SET_AUTO_ROTATE_ENABLE = 0xB_00004;
    public const int KW_SET_POSITION_OF_L_P = 0xB_00005;
    public const int KW_GET_AREA_CODE = 0xB_00007;
    public const int KW_SET_ANALYTICS_ENABLE = 0xB_00009;
    /// <summary>
    /// Entry 10, the one straight after 9, because the entries count in hexadecimal.
    /// </summary>
    public const int KW_INIT_SILENCE_PUSH = 0xB_0000A;
    public const int KW_SEND_EMAIL = 0xB_0000B;

    // Debug
    public const int KW_CLEAR_DEBUG_HELPER = 0xC_00005;

    // Rating, sharing, consent
    public const int KW_RATE = 0xD_00003;
    public const int KW_CAN_SHARE_TO = 0xD_00004;
    public const int KW_SHARE_TO = 0xD_00005;
    public const int KW_TRACK_WITH_TOKEN = 0xD_00007;
    public const int KW_GET_GDPR_INFO = 0xD_00009;
    public const int KW_IS_CHILD_SOCIAL = 0xD_0000B;
    public const int KW_IS_GET_APP_INSTALL_TIME = 0xD_0000C;
    public const int KW_IS_GET_APP_USE_TIME = 0xD_0000D;
    public const int KW_SHOW_GDPR = 0xD_0000F;

    // Device and channel
    public const int KW_GET_AD_ID = 0xE_00001;
    public const int KW_SKIP_STORE = 0xE_00002;
    /// <summary>
    /// Named without the usual prefix, but it takes entry 3 of this group, so that number is not
    /// free.
    /// </summary>
    public const int PARKING_SDK_NODE = 0xE_00003;
    public const int KW_IS_BRISCASDK = 0xE_00004;
    public const int KW_BRISCASDK_INIT = 0xE_00005;

    // Idle limit and clock
    public const int KW_SET_SESSION_IDLE_LIMIT = 0xF_00001;
    public const int KW_GET_TIME = 0xF_00002;

    // The plug-in itself, outside the groups
    public const int KW_INIT_PLUGIN = 1118481;
    public const int KW_SET_PRIVACY = 1118482;
    public const int KW_INIT_WITHOUTGDPR = 1118484;
    public const int KW_GET_IS_INITIALIZED = 1118485;
    public const int KW_LOAD_ADS = 1118486;
}
