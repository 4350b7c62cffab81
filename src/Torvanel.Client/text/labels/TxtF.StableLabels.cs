/*
 * Supplies the words for the stable's news, missions and events pages and for training and
 * feeding. Training and feed names are two arrays of 9, indexes 0 to 8, read by separate numbers.
 * Warnings are plain text: the caller tests the horse's condition first, then picks the matching
 * one.
 */
namespace Torvanel.Client;

public static partial class TxtF
{
    // Stable news page
    public static string News_Events1 => labels.Text();
    public static string News_Events2 => labels.Text();
    public static string News_Events3 => labels.Text();
    /// <summary>
    /// GiftGet and GiftGot are looked up separately, so the caller must switch between them when a
    /// gift's state changes.
    /// </summary>
    public static string News_EventsGiftGet => labels.Text();
    public static string News_EventsGiftGot => labels.Text();

    // Stable missions page
    public static string Mission_Title => labels.Text();

    // Stable events page
    public static string Events_FinishTime => labels.Text();

    // Training and feeding
    public static string[] TrainingNew_Train => labels.Items(9);
    public static string TrainingNew_Single => labels.Text();
    public static string TrainingNew_Double => labels.Text();
    public static string TrainingNew_Normal => labels.Text();
    public static string TrainingNew_Hard => labels.Text();
    public static string TrainingNew_Confirm => labels.Text();
    public static string TrainingNew_Hints => labels.Text();
    public static string TrainingNew_Use_Warn1 => labels.Text();
    public static string TrainingNew_Use_Warn2 => labels.Text();
    public static string TrainingNew_Use_Warn3 => labels.Text();
    public static string TrainingNew_Eat2_Warn => labels.Text();
    /// <summary>
    /// The same length as TrainingNew_Train but a different list. An index meant for one is in
    /// range for the other, so a mix-up gives a wrong word and no error.
    /// </summary>
    public static string[] TrainingNew_Eat => labels.Items(9);
    public static string TrainingNew_HospitalConfirm => labels.Text();
}
