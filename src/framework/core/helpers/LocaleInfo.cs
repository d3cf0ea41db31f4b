namespace QOR;

/// <summary>Asks the Java side for the device's locale.</summary>
public sealed class LocaleInfo : SingletonClass<LocaleInfo>
{
    private static JavaObject? m_class_qorlocale;
    private static LocaleInfoData? m_locale;
    private bool m_inited;

    public bool Init()
    {
        if (m_inited)
            return true;
        m_class_qorlocale = Java.FindClass("com.qor.supplementary.QORLocale");
        m_inited = m_class_qorlocale != null;
        if (m_inited)
            EngineLog.Info("LocaleInfo init");
        return m_inited;
    }

    /// <summary>The locale now, or the last one read when the Java side fails.</summary>
    public LocaleInfoData? GetLocaleData()
    {
        if (!m_inited)
        {
            EngineLog.Info("LocaleInfo not inited");
            return null;
        }
        try
        {
            m_locale = JsonHelper.ParseObject(m_class_qorlocale!.Call<string>("GetLocale")).ToObject<LocaleInfoData>();
        }
        catch (Exception e)
        {
            EngineLog.Info("GetLocaleInfo errpr:" + e.Message);
        }
        return m_locale;
    }
}
