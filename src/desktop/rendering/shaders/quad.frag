// Everything flat. Colours and textures are premultiplied.
in vec2 vUv;
in vec4 vBox;
in vec4 vColour;
flat in vec3 vEdge;
flat in vec4 vBorderColour;
out vec4 oColour;

uniform sampler2D uImage;

void main()
{
    oColour = vColour;
#ifdef TEXTURED
    // Leaning towards the larger mipmap keeps icons sharp.
    oColour *= texture(uImage, vUv, -0.4);
#endif

#ifdef SHAPED
    float radius = vEdge.x, border = vEdge.y, softness = vEdge.z;
    vec2 beyond = abs(vBox.xy) - vBox.zw + radius;
    float inside = radius - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float pixel = max(length(vec2(dFdx(vBox.x), dFdy(vBox.x))), 1e-6);

    vec4 rim = vBorderColour * (saturate((border - inside) / pixel + 0.5) * saturate(border / pixel));
    oColour = rim + oColour * (1.0 - rim.a);
    oColour *= softness > pixel ? smoothstep(0.0, softness, inside) : saturate(inside / pixel + 0.5);
#endif
}
