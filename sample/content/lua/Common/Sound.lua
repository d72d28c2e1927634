-- Names for the rows of config/T_gameSound.json.
local THEME = 1
local EFFECTS = { click = 101, open = 102, close = 103, pick = 104, coin = 105, reward = 106, refuse = 107, chirp = 108 }

local Sound = {}

function Sound.Play(name)
    AudioManager.instance:PlaySound(EFFECTS[name])
end

function Sound.PlayTheme()
    AudioManager.instance:PlayBgMusic(THEME)
end

return Sound
