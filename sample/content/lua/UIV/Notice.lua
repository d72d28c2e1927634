-- A letter with inline sprites and a link.
local Language = require("Common.Language")
local Panel = require("UIV.Panel")
local Shop = require("UIV.Shop")

local SHOP_LINK = 1

local Notice = Panel.Define("Notice", Panel.WINDOWS)

function Notice:OnOpen()
    self:OnClick("Frame/Done", function() self:Close() end)
    self:Find("Frame/Letter", Quorrin.RichText.RichTextHref).onClick = function(id)
        if id == SHOP_LINK then
            self:Close()
            Shop:Open()
        end
    end
end

function Notice:Refresh()
    self:Find("Frame/Letter", Quorrin.RichText.RichText).text = Language.Text("notice.letter")
end

return Notice
