/*
 * Writes all that one panel needs into a game's source: a sound table and its sound, a picture, a
 * template and the Lua script that drives them. OpenShop asks the panel manager for the panel and
 * does the rest in the callback, once the object exists: it initializes the view, hooks up the
 * click, then plays the sound and the opening tween. The global Shop is set only when that tween
 * ends and is cleared in OnDestroy, so while it is set the panel has finished opening.
 */
using Engine;

namespace TestSupport;

/// <summary>
/// A panel as a game would have it: the Lua function <c>OpenShop</c> pops up a red card with a sound, and a click on the
/// card shrinks and destroys it. The script prints "shop open" and "shop closed".
/// </summary>
public static class ShopPanel
{
    /// <summary>
    /// Several names must agree across these files. PlaySound(1) means the row with Id 1, whose
    /// Path and Abname lead to pop.wav in ui.bundle. The ids "open" and "close" pick tweens from
    /// Pop: opening runs Scale and Fade together for 0.2 s, closing runs one Scale to zero. Pop
    /// repeats the key TweenDescription, so the template's reader has to keep duplicate keys;
    /// keeping only the last would lose the opening tweens.
    /// </summary>
    public static GameSource AddShopPanel(this GameSource source) => source
        .Write("config/T_gameSound.json", """[{ "Id": 1, "Path": "pop", "Abname": "UI", "Type": 2 }]""")
        .Write("bundles/music/ui.bundle/pop.wav", TestSound.Wav(0.2))
        .Write("bundles/ui/shop.bundle/card.png", TestPicture.Png(new Color(1, 0, 0, 1)))
        .Write("bundles/ui/shop.bundle/Shop.template.json", """
            {
              "components": {
                "RectTransform": { "anchorMin": [0, 0], "anchorMax": [1, 1] },
                "GlidraCtrl": { "m_effectObj": "./Pop", "m_targetLayout": "./Card", "m_openId": "open", "m_closeId": "close" }
              },
              "children": [
                {
                  "name": "Pop",
                  "active": false,
                  "components": {
                    "TweenDescription": { "kind": "Scale", "id": "open", "endVector": [1, 1, 1], "duration": 0.2 },
                    "TweenDescription": { "kind": "Fade", "id": "open", "endFloat": 1, "duration": 0.2 },
                    "TweenDescription": { "kind": "Scale", "id": "close", "endVector": [0, 0, 0], "duration": 0.2 }
                  }
                },
                {
                  "name": "Card",
                  "components": { "RectTransform": { "sizeDelta": [600, 400] }, "Image": { "sprite": "card" } },
                  "children": [{
                    "name": "Title",
                    "components": { "RectTransform": { "anchoredPosition": [0, 140] }, "Text": { "text": "Shop" } }
                  }]
                }
              ]
            }
            """)
        .Write("lua/Game/Shop.lua", """
            local function nothing() end
            ShopPanel = { Awake = nothing, OnEnable = nothing }

            function OpenShop()
                Kestrune.LuaHelper.GetPanelManager():CreatePanel('UI/Shop', 'Shop', 'ShopPanel', function(object)
                    local view, tweens = object:GetComponent(Kestrune.LuaBehaviour), object:GetComponent(GlidraCtrl)
                    view:Initialize {
                        view = view, Awake = nothing, Start = nothing, OnEnable = nothing, OnDisable = nothing,
                        OnDestroy = function() Shop = nil print('shop closed') end,
                    }
                    view:AddClick(view:GetGameObject('Card'), function()
                        AudioManager.instance:PlaySound(1)
                        tweens:PlayCloseTween(function() view:Close() end)
                    end)
                    AudioManager.instance:PlaySound(1)
                    tweens:PlayOpenTween(function() Shop = object print('shop open') end)
                end)
            end
            """);
}
