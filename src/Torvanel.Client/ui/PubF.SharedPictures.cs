/*
 * Serves as the list from which shared pictures are loaded: the SharedPicture marks tie a field to
 * its picture, and drawing code then reads the fields directly. A mark may give a name, or a
 * pattern whose # stands for the element's index in an array. Until LoadPublicTexture has run, the
 * fields and array elements are null although their types do not admit it, and with the warning
 * switched off the compiler will not point to a field that is never filled. The arrays are
 * readonly, yet their elements can be replaced. TexLC_Connect and TexMD_Girl have no mark and so
 * stand outside this scheme.
 */
namespace Torvanel.Client;

// LoadPublicTexture fills these fields before any screen draws.
#pragma warning disable CS8618

// The pictures that many screens share. They stay for the whole run.
public static partial class PubF
{
    /// <summary>
    /// An attribute on a declaration with several names applies to each of them, so a name added
    /// here becomes InLanguage too, and a picture that should not be belongs in one of the lists
    /// further down.
    /// </summary>
    [SharedPicture(InLanguage = true)]
    public static Picture
        TexPT_btn_help, TexPT_btn_Detail, Texbtn_honor, TexLC_memu_stamp_1, TexLC_memu_stamp_2, TexLC_memu_stamp_3, TexLC_memu_stamp_4;

    /// <summary>
    /// The mark says Gameicon_Event while the field ends in _Sim, so a search for the field's name
    /// alone misses the picture.
    /// </summary>
    [SharedPicture("Gameicon_Event", InLanguage = true)]
    public static Picture TexGameicon_Event_Sim;

    [SharedPicture("Horse_Shadow1")]
    public static Picture TexHorse_Shadow;

    // Common icons.
    [SharedPicture]
    public static Picture
        TexPT_backButton2, TexPT_btn_delete2, TexPT_icon_email, TexPT_Gift_icon, TexPT_Horse_icon, TexPT_User_icon,
        TexPT_UserGroup_icon, TexPT_Shirt_icon, TexPT_Jockey_icon, TexPT_qty1, TexPT_qty2, TexPT_qty3, TexPT_GoToLinkButton,
        TexPT_btn_no, TexPT_btn_yes, TexFB_btn_facebook, TexFB_Photo, TexPT_btn_fb, TexPT_icon_male, TexPT_icon_female,
        TexPT_icon_friend, TexPT_friend_bar_icon_horse_king, TexPT_friend_bar_icon_trainer, TexPT_friend_bar_icon_organization,
        TexMA_style_sign_bg, TexMA_style_arrow1, TexMA_arrow_down, TexMA_arrow_up, TexMA_menu_btn_tick, TexMA_box_list_btn,
        TexMA_tag_max, TexPT_btn_purchase_box, TexSH_x2;

    // Stars, grades and placings.
    [SharedPicture]
    public static Picture
        TexPT_star, TexPT_orangeStar, TexBN_horse_star_mating_2, TexBN_horse_star_mating_half_2, TexBN_horse_star_mating_2_blue,
        TexBN_horse_star_mating_half_2_blue, TexPT_Bigstar, TexPT_BigorangeStar, TexPT_icon_GI, TexPT_icon_GII, TexPT_icon_GIII,
        TexPT_icon_GIint, TexPT_icon_First, TexPT_icon_Second, TexPT_icon_Third, TexPT_icon_Fourth, TexPT_icon_Lost, TexPT_FullWin,
        TexPT_tag_A, TexPT_tag_B, TexPT_tag_C, TexPT_tag_D;

    // Top bar.
    [SharedPicture]
    public static Picture
        TexPT_bar_top, TexPT_bar_top_coin, TexPT_bar_top_diamond, TexPT_bar_top_energy, TexPT_bar_top_add_btn, TexPT_digi_dot,
        TexPT_number_horse_tag, TexPT_number_horse_tag_race, TexPT_number_horse_tag_mating, TexPT_info_tag_weather,
        TexPT_info_tag_weather_1, TexPT_info_tag_weather_2, TexPT_info_tag_weather_3;

    // Number glyphs.
    [SharedPicture]
    public static Picture
        TexPT_top_bar_no_0, TexPT_top_bar_no_1, TexPT_top_bar_no_2, TexPT_top_bar_no_3, TexPT_top_bar_no_4, TexPT_top_bar_no_5,
        TexPT_top_bar_no_6, TexPT_top_bar_no_7, TexPT_top_bar_no_8, TexPT_top_bar_no_9, TexPT_top_bar_no_stroke, TexPT_top_bar_no_colon,
        TexPT_top_bar_no_m2, TexPT_top_bar_no_hyphen, TexPT_top_bar_no_full_stop, TexPT_top_bar_no_percent, TexPT_top_bar_no_x,
        TexPT_top_bar_no_comma, TexPT_top_bar_no_plus;

    // Currencies, items and rewards.
    [SharedPicture]
    public static Picture
        TexPT_ActionPoint_icon, TexPT_Coin_icon, TexPT_Credits_icon, TexPT_icon_ticket, TexPT_rider_ticket, TexTR_rider_ticket,
        Texauction_ticket, Texbtn_buy_auction_ticket_1, Texrainbow_carrot, TexPT_login_item_beer, TexPT_login_item_ginseng,
        TexPT_login_item_vitamin, TexGF_login_bonus_get_light, TexGF_login_bonus_lv_btn, TexGF_login_bonus_lv_btn_selecting_light,
        TexGF_login_bonus_lv_btn_dark, TexMA_box_pic_3_5star, TexMA_box_pic_3_6star, TexMA_login_reward_coin,
        TexMA_login_reward_diamond, TexMA_login_reward_ganoderma, TexMA_login_reward_apple_vinegar, TexMA_login_reward_vitamin,
        TexMA_login_reward_recover_cure, TexMA_login_reward_calcium, TexMA_login_reward_electrolyte, TexMA_login_reward_amino_acid,
        TexMA_login_reward_teaser, TexMA_login_reward_rider_ticket, TexMA_login_reward_breed_power;

    // Panels, tables and gauges.
    [SharedPicture]
    public static Picture
        TexPT_Dark_BG, TexPT_Box_Exit, Texbox_4_body_2, TexBR_arrow_bg, TexBR_arrow_up, TexBR_arrow_down, Texbox_speak_name_1,
        Texbox_speak_name_2, Texbox_speak_name_3, Texbox_detail_4, Texbox_detail_5, Texbox_detail_6, Texbox_detail_7, Texbox_detail_8,
        Texbox_highlight_a, Texbox_highlight_b, Texbox_highlight_c, Texbox_leather_body_separate_1, Texbox_leather_body_separate_2,
        Texbox_leather_body_separate_3, Texbox_leather_body_separate_vertical_1, Texbox_leather_body_separate_vertical_2,
        Texbox_leather_body_separate_vertical_3, TexMA_box_leather_inside_separate, TexMA_box_leather_inside_separate_2,
        TexMA_box_leather_bg, TexMA_btn_no_w46_box_leather, TexMA_table_power_bar_1, TexMA_table_power_bar_2, TexMA_table_power_bar_3,
        TexMA_table_power_bar1_2, TexMA_table_power_bar2_2, TexMA_table_power_bar3_2, TexMA_table_power_bar4_2;

    // Buttons and their lights.
    [SharedPicture]
    public static Picture
        TexPT_btn_up, TexPT_btn_down, TexPT_btn_left, TexPT_btn_right, TexPT_btn_light, TexPT_btn_light_selecting, TexPT_btn_green_1,
        TexPT_btn_green_2, TexPT_btn_green_3, TexPT_btn_red_1, TexPT_btn_red_2, TexPT_btn_red_3, TexPT_btn_blue_1, TexPT_btn_blue_2,
        TexPT_btn_blue_3, TexPT_btn_dark_1, TexPT_btn_dark_2, TexPT_btn_dark_3, TexPT_btn_orange_1, TexPT_btn_orange_2,
        TexPT_btn_orange_3, TexPT_btn_gold_1, TexPT_btn_gold_2, TexPT_btn_gold_3, TexPT_btn_energy_icon_1, TexPT_btn_energy_icon_2,
        TexPT_btn_energy_icon_3, TexPT_btn_credit_icon_1, TexPT_btn_credit_icon_2, TexPT_btn_credit_icon_3, TexPT_btn_diamond_icon_1,
        TexPT_btn_diamond_icon_2, TexPT_btn_diamond_icon_3, TexPT_btn_icon_dark_1, TexPT_btn_icon_dark_2, TexPT_btn_icon_dark_3,
        TexPT_btn_gold_black_1, TexPT_btn_gold_black_2, TexPT_btn_gold_black_3, TexPT_btn_pink_1, TexPT_btn_pink_2, TexPT_btn_pink_3,
        TexPT_btn_highlight_1, TexPT_btn_highlight_2, TexPT_btn_highlight_3, TexPT_btn_energy_icon, TexPT_btn_credit_icon,
        TexPT_btn_diamond_icon, TexPT_btn_energy_icon_dark, TexPT_btn_credit_icon_dark, TexPT_btn_diamond_icon_dark,
        TexBE_bet_2a_btn_1a, TexBE_bet_2a_btn_1b, TexBE_bet_2a_btn_1c, TexBE_bet_3_btn_1a, TexBE_bet_3_btn_1b, TexBE_bet_3_btn_1c,
        TexBE_bet_2_btn_1_dark_a, TexBE_bet_2_btn_1_dark_b, TexBE_bet_2_btn_1_dark_c, TexBE_bet_2_btn_1_light_a,
        TexBE_bet_2_btn_1_light_b, TexBE_bet_2_btn_1_light_c;

    // Ability badges.
    [SharedPicture]
    public static Picture
        TexPT_box_ability_A1, TexPT_box_ability_A2, TexPT_box_ability_A3, TexPT_box_ability_B1, TexPT_box_ability_B2,
        TexPT_box_ability_B3, TexPT_box_ability_C1, TexPT_box_ability_C2, TexPT_box_ability_C3, TexPT_box_ability_D1,
        TexPT_box_ability_D2, TexPT_box_ability_D3, TexPT_box_ability_E1, TexPT_box_ability_E2, TexPT_box_ability_E3,
        TexPT_box_ability_F1, TexPT_box_ability_F2, TexPT_box_ability_F3, TexPT_box_ability_S, TexPT_box_ability_SS,
        TexPT_box_ability_SS1, TexPT_box_ability_SSS, TexPT_box_ability_question;

    // Numbered families; element 0 stays empty, except in the digits.
    [SharedPicture("PT_digi_#", First = 0)] public static readonly Picture[] TexPT_digi = new Picture[10];
    /// <summary>
    /// The length is one more than the highest number, because element 0 is left empty: 9 elements
    /// hold LD_loading_1 to LD_loading_8. Adding a ninth picture means raising the length to 10.
    /// </summary>
    [SharedPicture("LD_loading_#")] public static readonly Picture[] TexLD_loading = new Picture[9];
    [SharedPicture("CB_connecting_#")] public static readonly Picture[] TexCB_connecting = new Picture[5];
    /// <summary>
    /// Draw_Water picks the element from the milliseconds a ripple has left, which start at 250:
    /// with 180 left it draws element 2, and from 50 down it draws element 5. Its switch yields 1
    /// to 5, so a shorter array would make it throw.
    /// </summary>
    [SharedPicture("PT_touch_ripple_#")] public static readonly Picture[] TexPT_touch_ripple = new Picture[6];
    /// <summary>
    /// Some patterns put no underscore before the number: element 3 is PT_status_arrow3, not
    /// PT_status_arrow_3.
    /// </summary>
    [SharedPicture("PT_status_arrow#")] public static readonly Picture[] TexPT_status_arrow = new Picture[6];
    [SharedPicture("TR_FoodIcon#")] public static readonly Picture[] TexTR_FoodIcon = new Picture[8];
    [SharedPicture("IR_HorseHair#")] public static readonly Picture[] TexIR_HorseHair = new Picture[7];
    [SharedPicture("PT_Cup_#")] public static readonly Picture[] TexPT_Cup = new Picture[14];
    [SharedPicture("PT_horse_condition_#")] public static readonly Picture[] TexPT_horse_condition = new Picture[6];
    [SharedPicture("PT_login_item_injection_#")] public static readonly Picture[] TexPT_login_item_injection = new Picture[5];
    [SharedPicture("HS_btn_training_injection_#")] public static readonly Picture[] TexHS_btn_training_injection = new Picture[6];

    // By box style.
    [SharedPicture("box_#_head_1")] public static readonly Picture[] Texbox_head_1 = new Picture[11];
    /// <summary>
    /// The two numbers mean different things: # is the box style, and the last one the piece of the
    /// head. Texbox_head_2[7] therefore holds box_7_head_2.
    /// </summary>
    [SharedPicture("box_#_head_2")] public static readonly Picture[] Texbox_head_2 = new Picture[11];
    [SharedPicture("box_#_head_3")] public static readonly Picture[] Texbox_head_3 = new Picture[11];
    /// <summary>
    /// A style number that fits one of the box arrays fits them all, since each has 11 elements for
    /// styles 1 to 10. To add a style, lengthen the heads, bodies, bottoms and exits together.
    /// </summary>
    [SharedPicture("box_#_body_1")] public static readonly Picture[] Texbox_body_1 = new Picture[11];
    /// <summary>
    /// Element 4 is box_4_body_2, and the single field Texbox_4_body_2 bears that name too, so
    /// check the users of both before changing the picture.
    /// </summary>
    [SharedPicture("box_#_body_2")] public static readonly Picture[] Texbox_body_2 = new Picture[11];
    [SharedPicture("box_#_body_3")] public static readonly Picture[] Texbox_body_3 = new Picture[11];
    [SharedPicture("box_#_bottom_1")] public static readonly Picture[] Texbox_bottom_1 = new Picture[11];
    [SharedPicture("box_#_bottom_2")] public static readonly Picture[] Texbox_bottom_2 = new Picture[11];
    [SharedPicture("box_#_bottom_3")] public static readonly Picture[] Texbox_bottom_3 = new Picture[11];
    [SharedPicture("box_#_exit")] public static readonly Picture[] Texbox_exit = new Picture[11];

    // By bar style: left cap, middle, right cap.
    [SharedPicture("box_title_bar_#a")] public static readonly Picture[] Texbox_title_bar_a = new Picture[14];
    [SharedPicture("box_title_bar_#b")] public static readonly Picture[] Texbox_title_bar_b = new Picture[14];
    /// <summary>
    /// Draw_New_HeaderDetail puts this cap on values only, with bars 2 and 6; its labels, bars 1
    /// and 3, have a left cap instead and run straight into the value.
    /// </summary>
    [SharedPicture("box_title_bar_#c")] public static readonly Picture[] Texbox_title_bar_c = new Picture[14];

    // By table type: heading, odd and even rows, column separator.
    [SharedPicture("box_title_#")] public static readonly Picture[] Texbox_title = new Picture[4];
    /// <summary>
    /// Besides shading odd rows, these set the height of each cell in a row of their type, and
    /// element 1 lies under rows that show an owner, whatever the table's type. Texbox_detail_5 is
    /// not of this family; it is the shade of a highlighted row.
    /// </summary>
    [SharedPicture("box_detail_#a")] public static readonly Picture[] Texbox_detail_a = new Picture[4];
    /// <summary>
    /// These have a second use: DrawOwnerShade picks one by owner, 1 for the computer, 2 for the
    /// player and 3 for another player. Recolouring element 2 thus changes the even rows of type 2
    /// tables and the player's rows in tables of all types.
    /// </summary>
    [SharedPicture("box_detail_#b")] public static readonly Picture[] Texbox_detail_b = new Picture[4];
    /// <summary>
    /// Drawn by DrawSeparators in heading and rows alike, with no size given, so one picture has to
    /// suit both heights.
    /// </summary>
    [SharedPicture("box_title_space_bar_#")] public static readonly Picture[] Texbox_title_space_bar = new Picture[4];

    /// <summary>The connecting overlay's caption, loaded with the language.</summary>
    public static Picture TexLC_Connect;

    /// <summary>The player's assistant, who stands on the message box.</summary>
    public static Picture? TexMD_Girl;
}
