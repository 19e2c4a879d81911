<?xml version="1.0" encoding="utf-8"?>
<engine>
  <game id="18f78aa9-6b2c-40a4-8952-5d5f510516c3" />
  <network mode="ws">
    <websocket ip="127.0.0.1" port="7420" />
  </network>
  <version>
    <url request="http://127.0.0.1:7420/version.xml" />
  </version>
  <encrypt enable="false" key="" />
</engine>
