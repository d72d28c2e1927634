-- The player's language, and the texts in it.
local Texts = require("Config.Texts")

local Preferences = Engine.Preferences
local COLUMNS = { en = 1, zh_CN = 2 }

local Language = {}

function Language.Set(code)
    Language.code = COLUMNS[code] and code or "en"
    -- Localised labels watch "Localizer", but the host resets that at each start, so the choice has a key of its own.
    Preferences.SetString("Localizer", Language.code)
    Preferences.SetString("Language", Language.code)
end

function Language.Text(id)
    return assert(Texts[id], id)[COLUMNS[Language.code]]
end

-- Labels with a LanguageLocalize call this.
getLocalizerText = Language.Text

Language.Set(Preferences.GetString("Language"))
return Language
