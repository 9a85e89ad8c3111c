/*
 * Maps only the first of the system's preferred locales; an empty list gives Other.
 */
using static SDL.SDL3;

namespace FerroWind.Desktop;

static class SystemLocale
{
    public static unsafe SystemLanguage Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The language is already a managed copy by now.
        SDL_free(locales);
        return language switch { "zh" => SystemLanguage.Chinese, "en" => SystemLanguage.English, _ => SystemLanguage.Other };
    }
}
