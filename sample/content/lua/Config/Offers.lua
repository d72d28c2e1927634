-- The shop. An offer costs something from the wallet, a store product or an advert; its id also names its texts.
return {
    goods = {
        { id = "apples", icon = "apple", costs = { "apple", 6 }, gives = { "coin", 30 } },
        { id = "pears", icon = "pear", costs = { "pear", 6 }, gives = { "coin", 45 } },
        { id = "cherries", icon = "cherry", costs = { "cherry", 6 }, gives = { "coin", 60 } },
        { id = "gems", icon = "gem", product = "gems_60", cents = 600, gives = { "gem", 60 } },
        { id = "land", icon = "lock", costs = { "coin", 150 }, gives = { "land", 1 }, limit = 3 },
        { id = "water", icon = "can", costs = { "gem", 5 }, ripens = true },
        { id = "advert", icon = "film", advert = "shop", gives = { "coin", 20 } },
        { id = "purse", icon = "coins", costs = { "gem", 20 }, gives = { "coin", 200 } },
        { id = "picnic", icon = "basket", costs = { "gem", 10 }, gives = { "cherry", 24 } },
        { id = "hoard", icon = "gems", product = "gems_330", cents = 3000, gives = { "gem", 330 } },
    },
    dragons = {
        { id = "mint", dragon = 2001, costs = { "coin", 100 }, gives = { "mint", 1 }, limit = 5 },
        { id = "coral", dragon = 2002, costs = { "coin", 200 }, gives = { "coral", 1 }, limit = 5 },
        { id = "lilac", dragon = 2003, costs = { "gem", 40 }, gives = { "lilac", 1 }, limit = 5 },
    },
}
